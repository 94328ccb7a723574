namespace Dovecrest;

/// <summary>The plain pieces that a template is a tree of. <see cref="Theme"/> has the dressed ones.</summary>
public static partial class Layout
{
    /// <summary>The root of a screen, popup or toast.</summary>
    /// <param name="followsCamera">For the lobby and the story's stage, which the camera zooms and shakes.</param>
    public static SceneObject Layer<T>(int depth, Func<T, SceneObject[]> children, bool followsCamera = false)
        where T : Component, new() => Item(children).With(new UIPanel { Depth = depth, ScreenSpace = !followsCamera });

    /// <summary>The root of a row, slot or card.</summary>
    public static SceneObject Item<T>(Func<T, SceneObject[]> children)
        where T : Component, new()
    {
        var self = new SceneObject(typeof(T).Name).Add<T>();
        return self.Holding(children(self));
    }

    public static SceneObject Group(params SceneObject[] children) => new SceneObject().Holding(children);

    /// <summary>Puts the component on an object of its own.</summary>
    public static T Piece<T>(T component)
        where T : Component => new SceneObject().Add(component);

    public static UIShape Shape(float width, float height, Color color, float radius = 0) =>
        Piece(
            new UIShape
            {
                Size = new(width, height),
                Color = color,
                Radius = radius,
            }
        );

    /// <summary>A colour over the whole screen.</summary>
    public static UIShape Fill(Color color) => ScreenSized(Shape(0, 0, color));

    /// <summary>Takes every touch that nothing above it takes.</summary>
    public static TouchArea Blocker(Action? onClick = null) => ScreenSized(Area(0, 0, onClick));

    /// <summary>As large as the screen, and larger by the margin, whatever size the screen takes.</summary>
    public static T ScreenSized<T>(T widget, float margin = 0)
        where T : Widget => ScreenSized(widget, new Vector2(margin));

    /// <summary>As tall as the screen less the bars around it, whatever height the screen takes.</summary>
    public static T ScreenTall<T>(T widget, float bars)
        where T : Widget => ScreenSized(widget, new Vector2(widget.Width - Design.Width, -bars));

    static T ScreenSized<T>(T widget, Vector2 margin)
        where T : Widget
    {
        var follower = new ScreenSized(widget, margin);
        widget.Node.Add(follower);
        follower.Refit();
        return widget;
    }

    public static TouchArea Area(float width, float height, Action? onClick = null) =>
        Piece(new TouchArea { Size = new(width, height), OnClick = onClick });

    /// <summary>A place for a picture at its own size.</summary>
    public static UITexture Picture() => Piece(new UITexture());

    /// <summary>A place for a picture that is fitted into this box.</summary>
    public static UITexture Picture(float width, float height) =>
        Piece(new UITexture { Size = new(width, height), FitTo = new(width, height) });

    /// <summary>A built-in picture at its own size.</summary>
    public static UITexture Picture(string resourcePath) =>
        Showing(ResourceManager.Instance.LoadResource<Texture>(resourcePath));

    /// <summary>A picture of a package at its own size.</summary>
    public static UITexture Picture(kBUNDLE bundle, string path) =>
        Showing(ResourceManager.Instance.LoadBundle<Texture>(bundle, path, ".png"));

    /// <summary>A place for a sprite at its own size.</summary>
    public static UISprite Sprite() => Piece(new UISprite());

    /// <summary>A place for a sprite that is fitted into this box; a nine-slice fills it.</summary>
    public static UISprite Sprite(float width, float height) =>
        Piece(new UISprite { Size = new(width, height), FitTo = new(width, height) });

    /// <summary>A sprite of one of the packaged atlases, fitted into the box.</summary>
    public static UISprite Sprite(Enum atlas, string name, float width, float height) =>
        Sprite(width, height)
            .Set(sprite =>
            {
                (sprite.Atlas, sprite.SpriteName) = (
                    ResourceManager.Instance.LoadBundle<Atlas>(kBUNDLE.Atlas, $"Atlas/{atlas}", ".asset"),
                    name
                );
                sprite.MakePixelPerfect();
            });

    /// <summary>A video over the whole screen.</summary>
    public static VideoPlayer Video() => ScreenSized(Piece(new VideoPlayer()));

    /// <summary>Text centred in a box, shrunk to fit. With a height of 0 the box grows with the text instead.</summary>
    public static UILabel Label(Wording text, float width, float height, float fontSize, Color color)
    {
        var fit = height == 0 ? LabelFit.Height : LabelFit.Shrink;
        var label = Piece(
            new UILabel
            {
                Size = new(width, height),
                FontSize = fontSize,
                Color = color,
                Fit = fit,
                Text = text.Literal ?? "",
            }
        );
        if (text.Literal == null)
            label.With(
                new TextInitializer(
                    label,
                    text.Id,
                    text.IsBundle ? TextInitializer.kTYPE.Server : TextInitializer.kTYPE.Local
                )
            );
        return label;
    }

    /// <summary>Makes a button of any look; it shrinks while pressed.</summary>
    public static UIButton Button(float width, float height, Action? onClick, params SceneObject[] look) =>
        Piece(new UIButton { Size = new(width, height), OnClick = onClick })
            .With(new UIButtonScale { pressed = new(width > Design.Width / 2 ? 0.97f : 0.9f) })
            .Holding(look);

    /// <summary>A clip player; the screen starts its clips.</summary>
    public static Animation Clips(params Clip[] clips) => Piece(new Animation(clips));

    /// <summary>A clip player whose first clip starts whenever it is shown.</summary>
    public static Animation AutoClips(params Clip[] clips) => Piece(new Animation(clips) { PlayOnShow = true });

    static UITexture Showing(Texture? texture) =>
        Picture()
            .Set(picture =>
            {
                picture.Texture = texture;
                picture.MakePixelPerfect();
            });
}
