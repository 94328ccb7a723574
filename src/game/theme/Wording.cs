namespace Dovecrest;

/// <summary>A text of a table by its id or, for numbers and what the screen fills in later, a plain string.</summary>
public readonly record struct Wording(int Id, bool IsBundle, string? Literal = null)
{
    public string Text => Literal ?? TextManager.Instance.GetText(Id, IsBundle);

    public static implicit operator Wording(string literal) => new(0, false, literal);

    public string Format(params object[] values) => string.Format(Text, values);

    public override string ToString() => Text;
}

/// <summary>The texts that layouts and screens use, by name. Each family of screens adds its own, beside its code.</summary>
public static partial class Texts
{
    public static readonly Wording Yes = Local(2000);
    public static readonly Wording No = Local(2001);
    public static readonly Wording Ok = Local(700000);
    public static readonly Wording Cancel = Local(700001);
    public static readonly Wording ServerUnreachable = Local(701008);
    public static readonly Wording AddressUnopened = Local(700190);
    public static readonly Wording CopyAddress = Local(700191);

    public static Wording Local(int id) => new(id, false);

    public static Wording Server(int id) => new(id, true);

    /// <summary>For a table's field that has room for one language only: a number there is the id of a text.</summary>
    public static string OfField(string field) => int.TryParse(field, out var id) ? Server(id).Text : field;
}
