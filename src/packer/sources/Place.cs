namespace Dovecrest.Packer;

/// <summary>A spot in a source file, written the way compilers do so that editors can jump to it.</summary>
public readonly record struct Place(string File, int Line = 1, int Column = 1)
{
    public override string ToString() => $"{File}({Line},{Column})";
}
