using System.Globalization;
using System.Text;

namespace TarnGame.UI;

/// <summary>A one-line text field with a caret, paste and input-method composition.</summary>
/// <param name="label">Shows the text. The caret is its sibling.</param>
/// <param name="placeholder">Shown while the field is empty.</param>
public sealed class UIInput(UILabel label, Widget caret, SceneObject placeholder) : TouchArea
{
    // Bounds a single grapheme made of endless combining marks.
    const int kMAX_GRAPHEME_LENGTH = 16;

    string m_Text = "";
    string m_Composing = "";
    int m_Caret;
    double m_BlinkStart;

    /// <summary>In characters as a reader counts them.</summary>
    public int CharacterLimit { get; set; } = 64;

    public bool IsPassword { get; set; }
    public Action<string>? OnChange { get; set; }
    public Action? OnSubmit { get; set; }
    public bool HasFocus => World.Current.Touches.FocusedInput == this;

    public string Value
    {
        get => m_Text;
        set
        {
            (m_Text, m_Composing, m_Caret) = ("", "", 0);
            Insert(value);
            Present();
        }
    }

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
        Handle(new InputEvent.Typed(m_Composing));
        World.Current.Touches.FocusedInput = null;
        World.Current.Host.SetTextInput(null);
        Present();
    }

    internal void Handle(InputEvent input)
    {
        var before = m_Text;
        switch (input)
        {
            case InputEvent.Typed typed:
                m_Composing = "";
                Insert(typed.Text);
                break;
            case InputEvent.Composing composing:
                m_Composing = composing.Text;
                break;
            case InputEvent.Edit edit when m_Composing == "":
                Edit(edit.Key);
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
        m_Caret = Boundaries(m_Text).MinBy(index => Math.Abs(label.CaretPosition(index).X - x));
        Focus();
        Present();
    }

    static IEnumerable<int> Boundaries(string text) => StringInfo.ParseCombiningCharacters(text).Append(text.Length);

    void Edit(EditKey key)
    {
        var previous = Boundaries(m_Text).LastOrDefault(index => index < m_Caret);
        var next = Boundaries(m_Text).FirstOrDefault(index => index > m_Caret, m_Text.Length);
        (m_Text, m_Caret) = key switch
        {
            EditKey.Backspace => (m_Text[..previous] + m_Text[m_Caret..], previous),
            EditKey.Delete => (m_Text[..m_Caret] + m_Text[next..], m_Caret),
            EditKey.Left => (m_Text, previous),
            EditKey.Right => (m_Text, next),
            EditKey.Home => (m_Text, 0),
            EditKey.End => (m_Text, m_Text.Length),
            _ => (m_Text, m_Caret),
        };
        if (key == EditKey.Paste)
            Insert(App.Clipboard);
        else if (key == EditKey.Enter)
            OnSubmit?.Invoke();
    }

    void Insert(string text)
    {
        var added = new StringBuilder();
        var room = CharacterLimit - new StringInfo(m_Text).LengthInTextElements;
        for (var graphemes = StringInfo.GetTextElementEnumerator(text); room > 0 && graphemes.MoveNext(); )
        {
            var grapheme = graphemes.GetTextElement();
            var fits =
                grapheme.Length <= kMAX_GRAPHEME_LENGTH
                && m_Text.Length + added.Length < CharacterLimit * kMAX_GRAPHEME_LENGTH;
            if (!fits || grapheme.EnumerateRunes().Any(rune => Rune.IsControl(rune) || rune == Rune.ReplacementChar))
                continue;
            added.Append(grapheme);
            room--;
        }
        m_Text = m_Text.Insert(m_Caret, added.ToString());
        m_Caret += added.Length;
    }

    void Present()
    {
        var shown = m_Text.Insert(m_Caret, m_Composing);
        label.Text = IsPassword ? new string('•', shown.Length) : shown;
        placeholder.SetActive(shown == "");
        caret.Node.Position = label.Node.Position + label.CaretPosition(m_Caret + m_Composing.Length);
        caret.Enabled = HasFocus;
        m_BlinkStart = Time.SinceStart;
    }
}
