using SkiaSharp;

namespace Dovecrest.Tests;

// What a player sees.
public abstract partial class Driver
{
    /// <summary>The widgets on screen that no full screen hides, from back to front.</summary>
    public IEnumerable<Widget> Visible
    {
        get
        {
            var widgets = World.Stage.Widgets.Where(widget => widget is not TouchArea).ToList();
            return widgets.Skip(widgets.FindLastIndex(FillsScreen));
        }
    }

    /// <summary>Whether a visible label holds that text.</summary>
    public bool Shows(Wording text) => FindLabel(text) != null;

    /// <summary>Whether anything within the object of that name is visible.</summary>
    public bool ShowsNamed(string name) => Visible.Any(widget => IsWithin(widget, node => node.Name == name));

    /// <summary>Whether something of that layer, row or toast is visible.</summary>
    public bool Shows<T>()
        where T : class => Visible.Any(widget => widget.Node.GetInParents<T>() != null);

    /// <summary>The components of that class on active objects, in tree order.</summary>
    public List<T> All<T>()
        where T : Component => [.. World.Root.GetInChildren<T>().Where(component => component.Node.ActiveInHierarchy)];

    /// <summary>Opens a layer directly, and lets it come to rest.</summary>
    public T Open<T>(string path)
        where T : TarnLayer
    {
        var layer =
            GameManager.Instance.AddLayer<T>(path) ?? throw new InvalidOperationException($"{path} did not open.");
        Settle();
        return layer;
    }

    /// <summary>Adds a piece of layout to the scene, for a test of the toolkit.</summary>
    public T Place<T>(T piece)
        where T : INode
    {
        piece.Node.SetParent(World.Root);
        Step();
        return piece;
    }

    /// <summary>The colour on screen at that point.</summary>
    public SKColor ColorAt(Vector2 point)
    {
        using var screen = SKBitmap.Decode(Screen.Capture());
        return screen.GetPixel((int)(Screen.Width / 2 + point.X), (int)(Screen.Height / 2 - point.Y));
    }

    // Whether a picture is opaque is known only once it is decoded.
    static bool FillsScreen(Widget widget) =>
        widget.Placement.Alpha >= 1
        && widget.Placement.Bounds.Size == Screen.Size
        && (widget.IsOpaque || widget is UIPicture { Picture: { IsDecoded: false, Image: not null }, IsOpaque: true });

    UILabel? FindLabel(Wording text)
    {
        var wanted = Markup.Strip(text.Text);
        return wanted == ""
            ? throw new ArgumentException($"There is no text {text.Id}.")
            : Visible.OfType<UILabel>().LastOrDefault(label => Markup.Strip(label.Text).Contains(wanted));
    }

    public string Describe()
    {
        var layers = All<TarnLayer>().Select(layer => layer.GetType().Name);
        // As drawn: the source's tags would read as if they were on screen.
        var texts = Visible.OfType<UILabel>().Select(label => string.Join(' ', label.Lines)).TakeLast(12);
        return $"Showing: {string.Join(", ", layers)}. Texts: {string.Join(" | ", texts)}";
    }
}
