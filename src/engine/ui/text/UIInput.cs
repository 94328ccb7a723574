using System.Globalization;
using System.Text;

namespace TarnGame.UI;

/// <summary>
/// A one-line text field with a caret, a selection, the clipboard and input-method composition. An edit that would
/// break its rule is refused whole, and <see cref="Refused"/> is told, so nothing is ever cut silently.
/// </summary>
/// <param name="label">Shows the text. The caret, the selection and the counter are its siblings.</param>
/// <param name="placeholder">Shown while the field is empty.</param>
/// <param name="selection">Lies behind the selected text.</param>
/// <param name="counter">Shows how much of <see cref="CharacterLimit"/> the text takes, when there is a <see cref="Measure"/>.</param>
public sealed class UIInput(
    UILabel label,
    Widget caret,
    SceneObject placeholder,
    UIShape? selection = null,
    UILabel? counter = null
) : TouchArea
{
    const char kPASSWORD_DOT = '\u2022';

    // Between the caret and the glyph before it.
    const float kCARET_GAP = 2;

    // A field that counts only part of its text still bounds the rest: spaces around a name, say.
    const int kUNCOUNTED_ROOM = 4;

    string m_Text = "";
    string m_Composing = "";
    int m_Caret;
    int m_Anchor;
    double m_BlinkStart;
    bool m_IsRefused;

    /// <summary>In UTF-16 units, as <see cref="Measure"/> counts them.</summary>
    public int CharacterLimit { get; set; } = 64;

    /// <summary>How the text counts against the limit, when its rule counts only part of it. It is then shown.</summary>
    public Func<string, int>? Measure { get; set; }

    /// <summary>A rule besides the length, such as the characters allowed.</summary>
    public Func<string, bool>? Admits { get; set; }

    public bool IsPassword { get; set; }
    public Action<string>? OnChange { get; set; }
    public Action? OnSubmit { get; set; }

    /// <summary>True when an edit was refused; false at the next edit that is taken.</summary>
    public event Action<bool>? Refused;

    public bool HasFocus => World.Current.Touches.FocusedInput == this;

    public string Value
    {
        get => m_Text;
        set
        {
            // Held as given, so that the player sees what breaks the rule.
            (m_Text, m_Composing, m_Caret, m_Anchor) = ("", "", 0, 0);
            Replace(value, isGiven: true);
            Present();
        }
    }

    public string Selected => m_Text[Math.Min(m_Caret, m_Anchor)..Math.Max(m_Caret, m_Anchor)];

    public void Focus()
    {
        if (HasFocus)
            return;
        World.Current.Touches.FocusedInput?.Blur();
        World.Current.Touches.FocusedInput = this;
        World.Current.Host.SetTextInput(Placement.Bounds);
        Present();
    }

    public void Blur()
    {
        if (!HasFocus)
            return;
        // A syllable that is still being composed is what the player sees, so it is kept.
        if (m_Composing != "")
            Handle(new InputEvent.Typed(m_Composing));
        World.Current.Touches.FocusedInput = null;
        World.Current.Host.SetTextInput(null);
        m_Anchor = m_Caret;
        Present();
    }

    internal void Handle(InputEvent input)
    {
        var before = m_Text;
        switch (input)
        {
            case InputEvent.Typed typed:
                m_Composing = "";
                Replace(typed.Text);
                break;
            case InputEvent.Composing composing:
                if (m_Caret != m_Anchor)
                    Replace("");
                m_Composing = composing.Text;
                break;
            case InputEvent.Edit edit when m_Composing == "":
                Edit(edit.Key, edit.Shift);
                break;
        }
        Present();
        if (m_Text != before)
            OnChange?.Invoke(m_Text);
    }

    protected override void OnCreate()
    {
        label.ReadsTags = false;
        Present();
    }

    protected override void OnDisable() => Blur();

    protected override void Update() => caret.Enabled = HasFocus && (Time.SinceStart - m_BlinkStart) % 1 < 0.6;

    protected internal override void SetPressed(bool isPressed, Vector2 position)
    {
        if (!isPressed)
            return;
        var x = ToLocal(position).X - label.Node.X;
        m_Caret = m_Anchor = Boundaries(m_Text).MinBy(index => Math.Abs(label.CaretPosition(index).X - x));
        Focus();
        Present();
    }

    static IEnumerable<int> Boundaries(string text) => StringInfo.ParseCombiningCharacters(text).Append(text.Length);

    void Edit(EditKey key, bool extends)
    {
        var previous = Boundaries(m_Text).LastOrDefault(index => index < m_Caret);
        var next = Boundaries(m_Text).FirstOrDefault(index => index > m_Caret, m_Text.Length);
        var hasSelection = m_Caret != m_Anchor;
        switch (key)
        {
            case EditKey.Backspace or EditKey.Delete when hasSelection:
                Replace("");
                break;
            case EditKey.Backspace:
                m_Anchor = previous;
                Replace("");
                break;
            case EditKey.Delete:
                (m_Anchor, m_Caret) = (m_Caret, next);
                Replace("");
                break;
            case EditKey.Left or EditKey.Right when hasSelection && !extends:
                m_Caret = m_Anchor = key == EditKey.Left ? Math.Min(m_Caret, m_Anchor) : Math.Max(m_Caret, m_Anchor);
                break;
            case EditKey.Left or EditKey.Right or EditKey.Home or EditKey.End:
                m_Caret = key switch
                {
                    EditKey.Left => previous,
                    EditKey.Right => next,
                    EditKey.Home => 0,
                    _ => m_Text.Length,
                };
                if (!extends)
                    m_Anchor = m_Caret;
                break;
            case EditKey.SelectAll:
                (m_Anchor, m_Caret) = (0, m_Text.Length);
                break;
            // A password is never handed to another program.
            case EditKey.Copy or EditKey.Cut when hasSelection && !IsPassword:
                App.Clipboard = Selected;
                if (key == EditKey.Cut)
                    Replace("");
                break;
            case EditKey.Paste:
                Replace(App.Clipboard);
                break;
            case EditKey.Enter:
                OnSubmit?.Invoke();
                break;
            case EditKey.Tab:
                FocusNeighbour(extends ? -1 : 1);
                break;
        }
    }

    /// <summary>Puts the text in place of the selection, or refuses it whole when the field's rule would be broken.</summary>
    void Replace(string text, bool isGiven = false)
    {
        // One line of what can be typed: a pasted line break or a stray control is no part of a name.
        var typed = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
            if (!Rune.IsControl(rune) && rune != Rune.ReplacementChar)
                typed.Append(rune.ToString());
        var (start, end) = (Math.Min(m_Caret, m_Anchor), Math.Max(m_Caret, m_Anchor));
        var candidate = m_Text[..start] + typed + m_Text[end..];
        var fits = Fits(candidate);
        // Taking away is always allowed, so a text that breaks the rule can be mended.
        if (!fits && !isGiven && typed.Length > 0)
        {
            SetRefused(true);
            return;
        }
        m_Text = candidate;
        m_Caret = m_Anchor = start + typed.Length;
        SetRefused(!fits || typed.Length < text.Length);
    }

    bool Fits(string text) =>
        text.Length <= (Measure == null ? CharacterLimit : CharacterLimit * kUNCOUNTED_ROOM)
        && (Measure?.Invoke(text) ?? 0) <= CharacterLimit
        && (Admits?.Invoke(text) ?? true);

    void SetRefused(bool isRefused)
    {
        if (isRefused || m_IsRefused)
            Refused?.Invoke(isRefused);
        m_IsRefused = isRefused;
    }

    // The next or the previous field on the same panel, in the order they were laid out.
    void FocusNeighbour(int step)
    {
        var panel = Node.GetInParents<UIPanel>()?.Node ?? Node.Parent;
        var fields = panel?.GetInChildren<UIInput>().Where(field => field.Node.ActiveInHierarchy).ToList() ?? [];
        if (fields.Count > 1)
            fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count].Focus();
    }

    void Present()
    {
        var shown = m_Text.Insert(m_Caret, m_Composing);
        label.Text = IsPassword ? new string(kPASSWORD_DOT, shown.Length) : shown;
        placeholder.SetActive(shown == "");
        var at = label.Node.Position + label.CaretPosition(m_Caret + m_Composing.Length);
        caret.Node.Position = at + new Vector2(caret.Width / 2 + kCARET_GAP, 0);
        caret.Enabled = HasFocus;
        m_BlinkStart = Time.SinceStart;
        if (selection != null)
        {
            var (from, to) = (
                label.CaretPosition(Math.Min(m_Caret, m_Anchor)),
                label.CaretPosition(Math.Max(m_Caret, m_Anchor))
            );
            selection.Enabled = HasFocus && m_Caret != m_Anchor;
            selection.Width = to.X - from.X;
            selection.Node.Position = label.Node.Position + (from + to) / 2;
        }
        if (counter != null)
        {
            counter.Node.SetActive(Measure != null);
            counter.Text = $"{Measure?.Invoke(shown) ?? 0}/{CharacterLimit}";
        }
    }
}
