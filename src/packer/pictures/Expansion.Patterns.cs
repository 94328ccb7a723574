using System.Numerics;
using System.Xml.Linq;

namespace Dovecrest.Packer;

sealed partial class Expansion
{
    /// <summary>Copies of the children, each moved on by the step from the one before.</summary>
    XElement Repeat(XElement repeat, Scope scope)
    {
        var step =
            scope.Value(repeat, "step") ?? throw new ContentException(Art.PlaceOf(repeat), "A repeat needs a step.");
        return Copies(repeat, scope, ["step"], index => Steps(step, index));
    }

    static string Steps(string step, int count) => string.Join(' ', Enumerable.Repeat(step, count).Prepend("scale(1)"));

    /// <summary>Copies of the children strewn over an area, the same way in every build.</summary>
    XElement Scatter(XElement scatter, Scope scope)
    {
        var area =
            scope.Numbers(scatter, "area", 4)
            ?? throw new ContentException(Art.PlaceOf(scatter), "A scatter needs an area.");
        var scale = scope.Numbers(scatter, "scale", 2) ?? [1, 1];
        var turn = scope.Numbers(scatter, "turn", 1)?[0] ?? 0;
        var chance = new Random((int)(scope.Numbers(scatter, "seed", 1)?[0] ?? 1));
        var taken = new List<Vector2>();
        return Copies(
            scatter,
            scope,
            ["area", "scale", "turn", "seed"],
            _ => $"translate({Spot()}) rotate({Between(-turn, turn)}) scale({Between(scale[0], scale[1])})"
        );

        // The roomiest of a few tries, since plain chance makes clumps.
        string Spot()
        {
            var spot = Enumerable
                .Range(0, 4)
                .Select(_ => new Vector2(Between(area[0], area[0] + area[2]), Between(area[1], area[1] + area[3])))
                .MaxBy(one => taken.Select(other => Vector2.Distance(one, other)).DefaultIfEmpty().Min());
            taken.Add(spot);
            return $"{spot.X} {spot.Y}";
        }

        float Between(float low, float high) => MathF.Round(low + chance.NextSingle() * (high - low), 2);
    }

    XElement Copies(XElement pattern, Scope scope, string[] own, Func<int, string> transformOf)
    {
        var count = (int)(scope.Numbers(pattern, "count", 1)?[0] ?? 1);
        var choices = scope.Value(pattern, "each")?.Split(' ');
        var group = new XElement(Svg + "g", Attributes(pattern, scope, [.. own, "count", "each"]));
        for (var index = 0; index < count; index++)
        {
            var copy = choices is null ? scope : scope.With("each", choices[index % choices.Length]);
            group.Add(Moved(transformOf(index), Children(pattern, copy)));
        }
        return group;
    }

    /// <summary>A sheet of cut paper: a group with a soft shadow under it.</summary>
    XElement Layer(XElement layer, Scope scope)
    {
        var lift = scope.Numbers(layer, "lift", 1)?[0] ?? 6;
        // The renderer drops opacity and clips inside a <filter>, but keeps them inside this form.
        return Tag("g", ("style", $"filter:drop-shadow(0px {lift * .7f}px {Math.Abs(lift)}px rgba(10,8,31,0.5))"))
            .With(Attributes(layer, scope, "lift", "style"), Children(layer, scope));
    }
}
