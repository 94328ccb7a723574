namespace Dovecrest;

public static partial class Theme
{
    /// <summary>The room that <see cref="Header"/> takes at the top of a screen.</summary>
    public const float HeaderHeight = 128;

    /// <summary>The room that the title of a <see cref="Card"/> takes.</summary>
    public const float CardTitleHeight = 128;

    /// <summary>The night sky behind a full screen. It hides and blocks all that lies under it.</summary>
    public static SceneObject Backdrop() => Group(Blocker(), Picture("Textures/Backdrop"));

    /// <summary>Darkens and blocks all that lies under a dialog.</summary>
    public static SceneObject Dim(Action? onTap = null) =>
        Group(Blocker(onTap), Fill(Color.Hex(0x0B0920).WithAlpha(0.74f)));

    /// <summary>Shade that fades out upwards, under text on a picture. Turned by 180 degrees it serves the top.</summary>
    public static UIShape Shade(float height, float strength = 0.9f) =>
        Piece(
            new UIShape
            {
                Size = new(Screen.Width, height),
                Color = Palette.Night,
                TopAlpha = 0,
                BottomColor = Palette.Night.WithAlpha(strength),
            }
        );

    /// <summary>Back at the top left, the title, and help at the top right.</summary>
    public static SceneObject Header(Wording title, Action onBack, Action? onHelp = null) =>
        Header(title, onBack, onHelp, out _);

    public static SceneObject Header(Wording title, Action onBack, Action? onHelp, out UILabel label) =>
        Group([
                BackButton(onBack).At(-288, 0),
                label = Title(title, 460).Rimmed(),
                .. onHelp == null ? (SceneObject[])[] : [HelpButton(onHelp).At(288, 0)],
            ])
            .FromTop(0, 72);

    /// <summary>A raised plate: a list row, a panel, the ground of a counter.</summary>
    public static UIShape Tile(float width, float height, Color? color = null, float radius = Design.Corner) =>
        Shape(width, height, color ?? Palette.Raised, radius)
            .Set(tile => (tile.Shadow, tile.OutlineColor) = (10, Palette.Edge));

    /// <summary>A sheet of paper with an airmail edge, which pops in when shown. Write on it in ink.</summary>
    public static SceneObject Letter(float width, float height, SceneObject[] children) =>
        PopIn(
            Group([
                Shape(width, height, Palette.Paper, Design.Corner).Set(paper => paper.Shadow = 20),
                Area(width, height),
                Airmail(width - 48).At(0, height / 2 - 18),
                Airmail(width - 48).At(0, 18 - height / 2),
                .. children,
            ])
        );

    /// <summary>A <see cref="Letter"/> with a title and a close button.</summary>
    public static SceneObject Card(Wording title, Action onClose, float width, float height, SceneObject[] children) =>
        Letter(
            width,
            height,
            [
                Title(title, width - 208, Palette.Ink).At(0, height / 2 - 74),
                Rule(width - 64).At(0, height / 2 - CardTitleHeight + 4),
                .. children,
                CloseButton(onClose).At(width / 2 - 56, height / 2 - 74),
            ]
        );

    public static UIShape Rule(float width, Color? color = null) =>
        Shape(width, 2, color ?? Palette.Ink.WithAlpha(0.14f));

    /// <summary>The post office's wax seal.</summary>
    public static UISprite Seal(float size = 120) => Common("seal", size);

    /// <summary>
    /// A list from <paramref name="top"/> down to the design's bottom edge.
    /// <see cref="UtilManager.CalculateScrollArea"/> stretches it for a taller screen.
    /// </summary>
    public static UIScrollView Page(float top, UIGrid rows) =>
        ScrollView(Design.Width, Design.Height, [rows])
            .Set(view => view.Panel.ClipRegion = Rect.Around(new(0, -top / 2), new(Design.Width, Design.Height - top)));

    /// <summary>What a list shows in place of its rows.</summary>
    public static SceneObject EmptyState(Wording text, Color? color = null) =>
        Group(
            Icon("dove", 144, (color ?? Palette.Mist).WithAlpha(0.55f)).At(0, 72),
            Body(text, 520, 96, color ?? Palette.Mist).At(0, -64)
        );

    /// <summary>A pill around a text, which floats in, stays that long and leaves.</summary>
    public static SceneObject Toast(
        float seconds,
        Action onEnd,
        UILabel label,
        Insets padding,
        params SceneObject[] extras
    )
    {
        var plate = Tile(0, 0, Palette.Surface, radius: 40)
            .Set(tile => tile.OutlineColor = Palette.Lantern.WithAlpha(0.7f));
        var pill = Group([plate.Around(label, padding), label.Hugging(), .. extras]);
        var clip = new Clip("Toast")
            .Y(pill, (0, -24), (0.25f, 0, Ease.Out))
            .Alpha(pill, (0, 0), (0.2f, 1), (seconds - 0.25f, 1), (seconds, 0))
            .Then(onEnd);
        return Group(pill, AutoClips(clip));
    }

    /// <summary>Makes the content grow into place whenever it is shown.</summary>
    public static SceneObject PopIn(SceneObject content) =>
        Group(
            content,
            AutoClips(
                new Clip("PopIn").Scale(content, (0, 0.92f), (0.2f, 1, Ease.Out)).Alpha(content, (0, 0.3f), (0.1f, 1))
            )
        );

    static SceneObject Airmail(float width) => Window(width, 12, Common("airmail", 720));
}
