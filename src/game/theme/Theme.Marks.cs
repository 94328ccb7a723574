namespace Dovecrest;

public static partial class Theme
{
    /// <summary>One of the line icons in content/art/resources/Atlas/Common/icons.svg.</summary>
    public static UISprite Icon(string name, float size = 44, Color? color = null) =>
        Common(name, size).Colored(color ?? Palette.Paper);

    /// <summary>The dot that marks something new. Switch it with <c>Enabled</c>.</summary>
    public static UISprite Dot(float size = 28) => Common("dot", size).Named("Dot");

    public static UISprite ItemIcon(int itemCode, float size) =>
        Sprite(SpriteManager.kATLAS.Toast, $"{itemCode}", size, size);

    /// <summary>What something costs, on paper.</summary>
    public static SceneObject Price(out UISprite item, out UILabel quantity) =>
        Group(
            Shape(224, 88, Palette.PaperShade, radius: 44),
            item = Sprite(64, 64).At(-48, 0),
            quantity = Heading("", 96, Palette.Ink).At(40, 0)
        );

    /// <summary>A bar in its track. The screen sets the bar's width, from 0 to the width given.</summary>
    public static SceneObject Gauge(float width, out UIShape bar, Color? color = null, float height = 18) =>
        Group(
            Shape(width + 8, height + 8, Palette.Night.WithAlpha(0.7f), height)
                .Set(track => track.OutlineColor = Palette.Edge),
            bar = Shape(0, height, color ?? Palette.Lantern, height).Pivoted(Pivots.Left).At(-width / 2, 0)
        );

    static UISprite Common(string name, float size) =>
        Sprite(size, size)
            .Set(sprite =>
            {
                (sprite.Atlas, sprite.SpriteName) = (
                    ResourceManager.Instance.LoadResource<Atlas>("Atlas/Common"),
                    name
                );
                sprite.MakePixelPerfect();
            });
}
