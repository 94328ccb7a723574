namespace Dovecrest;

public static partial class Texts
{
    public static readonly Wording Studio = Local(700100);
}
