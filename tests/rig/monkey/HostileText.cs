namespace Dovecrest.Tests;

/// <summary>What a text field has to put up with.</summary>
public static class HostileText
{
    public static readonly string[] All =
    [
        "😀🕊️a",
        "שלום سلا",
        "{0}{1}{",
        "[b][-]\\n",
        "[ff0000]",
        "'\";--<&",
        "\u202Eab\u0301\0\n\ud83d",
        new('W', 200_000),
    ];
}
