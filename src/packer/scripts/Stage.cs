/*
 * Holds what is in view as an immutable record, so that ScriptCompiler can save a stage at a
 * choice and return to it later. With and Settled return changed copies. For each line the
 * compiler calls WriteTo first and Settled next, which ends the moves and removes departed
 * figures.
 */
using System.Collections.Immutable;
using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

/// <summary>What stays in view until the writer changes it. The game wants all of it again on every line.</summary>
public sealed record Stage
{
    const double MoveSeconds = 0.4;

    // Left 1, centre 2 and right 3, by the number of figures.
    static readonly int[][] s_Positions =
    [
        [],
        [2],
        [1, 3],
        [1, 2, 3],
    ];

    /// <summary>
    /// The values are written as numbers in EFFECT, from None 0 to FromRight 7, so their order is
    /// part of the output.
    /// </summary>
    public enum Move
    {
        None,
        FadeIn,
        FadeOut,
        Shake,
        ToLeft,
        ToRight,
        FromLeft,
        FromRight,
    }

    /// <summary>
    /// The default move makes a figure fade in when it arrives without an explicit `enter`, for
    /// instance by speaking.
    /// </summary>
    public sealed record Figure(int Picture, int Face = 0, Move Move = Move.FadeIn);

    public bool IsChat { get; init; }
    public string Overlay { get; init; } = "";
    public string Illustration { get; init; } = "";
    public string Backdrop { get; init; } = "";
    public ImmutableList<Figure> Figures { get; init; } = [];

    public bool Shows(int picture) => Figures.Exists(figure => figure.Picture == picture);

    /// <summary>Changes a figure, bringing it on if it isn't there.</summary>
    public Stage With(int picture, Func<Figure, Figure> change)
    {
        // Newcomers go to the end, so figures stand from left to right in order of arrival. A lone
        // figure at 2 moves to 1 when a second one arrives at 3.
        var figures = Shows(picture) ? Figures : Figures.Add(new(picture));
        return this with { Figures = figures.ConvertAll(one => one.Picture == picture ? change(one) : one) };
    }

    /// <summary>The stage once a line's moves are over.</summary>
    public Stage Settled() =>
        this with
        {
            Figures = Figures
                .RemoveAll(figure => figure.Move is Move.FadeOut or Move.ToLeft or Move.ToRight)
                .ConvertAll(figure => figure with { Move = Move.None }),
        };

    public void WriteTo(JsonObject line, Statement where)
    {
        // A figure on its way out counts until Settled runs, so a full stage needs a line between
        // an exit and the next enter.
        if (Figures.Count >= s_Positions.Length)
            throw where.Error("The stage holds three figures. Send one off with @exit first.");
        if (!Figures.IsEmpty)
            line["CHARACTER"] = new JsonArray([.. Figures.Zip(s_Positions[Figures.Count], Describe)]);
        // The object may exist already, because of a quake for example, and a name that a
        // direction wrote for this line is kept.
        if (Overlay != "")
            (line["SCREEN"] ??= new JsonObject())["FILE_NAME"] ??= Overlay;
        if (Illustration != "")
            (line["ILLUST"] ??= new JsonObject())["FILE_NAME"] ??= Illustration;
        // ILLUST exists here because the compiler sets a backdrop only together with an
        // illustration.
        if (Backdrop != "")
            line["ILLUST"]!["BG_NAME"] ??= Backdrop;
    }

    static JsonObject Describe(Figure figure, int position) =>
        new()
        {
            ["CODE"] = figure.Picture,
            ["FACE"] = figure.Face,
            ["POS"] = position,
            ["EFFECT"] = (int)figure.Move,
            ["DURATION"] = MoveSeconds,
        };
}
