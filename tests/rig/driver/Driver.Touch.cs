namespace Dovecrest.Tests;

// What a player does. A tap waits until its target is visible and uncovered, and fails when it never is.
public abstract partial class Driver
{
    /// <summary>Taps the touch area on or in the object of that name.</summary>
    public void Tap(string name) => Tap(area => IsWithin(area, node => node.Name == name), name);

    /// <summary>Taps the first row or slot of that class that fits; with a name, that button of it.</summary>
    public void Tap<T>(Func<T, bool>? which = null, string? name = null)
        where T : class =>
        Tap(
            area =>
                area.Node.GetInParents<T>() is { } owner
                && which?.Invoke(owner) != false
                && (name == null || area.Node.Name == name),
            $"{typeof(T).Name} {name}"
        );

    /// <summary>Taps where that text is written.</summary>
    public void TapText(Wording text)
    {
        Until(() => FindLabel(text) != null, what: $"the text \"{text}\"");
        TapAt(FindLabel(text)!.Placement.Bounds.Center);
    }

    public bool CanTap(string name) => FindTappable(area => IsWithin(area, node => node.Name == name)) != null;

    public void TapAt(Vector2 point)
    {
        Send(new InputEvent.Pointer(PointerAction.Down, point));
        Send(new InputEvent.Pointer(PointerAction.Up, point));
    }

    /// <param name="fling">Lets go while still moving.</param>
    public void Drag(Vector2 from, Vector2 to, bool fling = false)
    {
        const int kFRAMES = 12;
        Send(new InputEvent.Pointer(PointerAction.Down, from));
        for (var i = 1; i <= kFRAMES; i++)
            Send(new InputEvent.Pointer(PointerAction.Move, Vector2.Lerp(from, to, (float)i / kFRAMES)));
        Step(fling ? 0 : 2 * kFRAMES);
        Send(new InputEvent.Pointer(PointerAction.Up, to));
    }

    /// <param name="notches">Negative scrolls down, or on to the next card.</param>
    public void Wheel(float notches, Vector2 at = default) => Send(new InputEvent.Wheel(at, notches));

    public void Back() => Send(new InputEvent.Back());

    public void Type(string text) => Send(new InputEvent.Typed(text));

    public void Press(EditKey key) => Send(new InputEvent.Edit(key));

    public void Send(InputEvent input)
    {
        World.Input.Push(input);
        Step();
    }

    /// <summary>Plays until no fade, busy overlay or moving scroll view is in the way.</summary>
    public void Settle()
    {
        Step();
        Until(() =>
            !GameManager.Instance.IsLayer<UIFade>()
            && !GameManager.Instance.IsActive<UINetworkProgress>()
            && !All<UIScrollView>().Any(view => view.IsMoving)
        );
    }

    static bool IsWithin(Widget widget, Func<SceneObject, bool> test)
    {
        for (var node = widget.Node; node != null; node = node.Parent)
            if (test(node))
                return true;
        return false;
    }

    void Tap(Func<TouchArea, bool> which, string what)
    {
        Until(() => FindTappable(which) != null, what: $"{what} to be there to tap");
        TapAt(FindTappable(which)!.Placement.Bounds.Center);
    }

    protected TouchArea? FindTappable(Func<TouchArea, bool> which) =>
        World
            .Stage.Widgets.OfType<TouchArea>()
            .FirstOrDefault(area =>
                area.Placement.Alpha > 0.35f
                && which(area)
                && World.Stage.Pick(area.Placement.Bounds.Center).FirstOrDefault() == area
            );
}
