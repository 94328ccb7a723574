namespace Dovecrest.Desktop;

/// <summary>What draws the game: the graphics card where it is one, else the CPU.</summary>
enum Renderer
{
    Auto,
    Cpu,
    Gl,
}
