/*
 * Turns art sources into PNG entries of the plan, one file per picture, except that pictures under
 * Atlas/ are gathered and zipped into one .asset per atlas. Run adds the atlases last, once each
 * has its sprites. Draw does the drawing alone, and the preview uses it too.
 */
namespace Dovecrest.Packer;

/// <summary>Every drawing but the parts becomes PNG files, or sprites of an atlas.</summary>
public sealed class PictureStep : IStep
{
    public void Run(Plan plan)
    {
        var art = new Art(plan);
        var atlases = new Dictionary<string, Dictionary<string, Picture>>();
        foreach (var picture in Draw(plan, art, art.Sources.Where(source => !Art.IsPart(source))))
        {
            var (package, path) = Packages.Of(picture.Name);
            if (path.Split('/', 3) is not ["Atlas", var atlas, var sprite])
            {
                plan.Add(package, path + ".png", picture.Origin, picture.Png);
                continue;
            }

            // Cuts off the sprite and its slash: Atlas/Shop/icons/coin is the sprite icons/coin of
            // the atlas Atlas/Shop.
            var name = picture.Name[..^(sprite.Length + 1)];
            atlases.TryAdd(name, []);
            if (!atlases[name].TryAdd(sprite, picture))
                plan.Report(
                    picture.Origin,
                    $"Sprite '{sprite}' of {atlas} is already made by {atlases[name][sprite].Origin}."
                );
        }

        foreach (var (name, sprites) in atlases)
        {
            var (package, path) = Packages.Of(name);
            var atlas = Zip.Of(sprites.Select(sprite => (sprite.Key + ".png", sprite.Value.Png)), plan.Cache);
            plan.Add(package, path + ".asset", sprites.Values.First().Origin, atlas);
        }
    }

    public static List<Picture> Draw(Plan plan, Art art, IEnumerable<Source> sources) =>
        [
            .. sources
                .AsParallel()
                .AsOrdered()
                .SelectMany(source =>
                {
                    // A list for each source keeps parallel workers apart, and AsOrdered keeps the
                    // order that decides which of two equal sprites is reported.
                    var pictures = new List<Picture>();
                    plan.Try(() => pictures.AddRange(art.PicturesOf(source)));
                    return pictures;
                }),
        ];
}
