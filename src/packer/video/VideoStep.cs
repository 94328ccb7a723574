/*
 * Plans a video for each call row and each named source, plus an index of the call videos. Sources
 * are claimed by the rows first, and the second pass treats what is left as built-in videos. The
 * index depends on the keys gathered in the first pass, so it is planned last.
 */
namespace Dovecrest.Packer;

/// <summary>A video for each row of VIDEO_CALL. A source with a name instead of an index is a built-in video.</summary>
public sealed class VideoStep : IStep
{
    public void Run(Plan plan)
    {
        var reader = new ShotReader(plan);
        var sources = plan.Sources("video", ".json").ToDictionary(source => source.Name);
        var calls = new SortedDictionary<int, Recipe>();
        plan.Each(
            plan.Rows("VIDEO_CALL"),
            row =>
            {
                var index = row.Number("INDEX");
                // Remove claims the source. A second row with the same INDEX finds it gone and is
                // refused as well.
                if (!sources.Remove($"{index}", out var source))
                    throw new ContentException(JsonSource.PlaceOf(row), $"The call has no video/{index}.json.");
                var lines = plan.Rows("VIDEO_CALL_SCRIPT").Where(line => line.Number("INDEX") == index);
                calls[index] = reader.Read(source, row.Number("CHARACTER"), lines);
                plan.Add(Packages.Videos, $"{index}.mp4", source.Start, calls[index]);
            }
        );
        plan.Each(
            sources.Values,
            source =>
            {
                // A number still left here belongs to no row, so it can't be taken for a built-in
                // name.
                if (int.TryParse(source.Name, out _))
                    throw new ContentException(source.Start, $"No row of VIDEO_CALL has the index {source.Name}.");
                plan.Add(Packages.BuiltIn, $"Video/{source.Name}.mp4", source.Start, reader.Read(source, 0, []));
            }
        );

        // The key covers the index and key of each call, in order of index, so a changed call
        // gives the list a new key.
        var key = Recipe.KeyOf(calls.Select(call => $"{call.Key} {call.Value.Key}"));
        plan.Add(Packages.Videos, "VIDEO_DATA.json", new(plan.Content), new(key, List));

        // SIZE needs the encoded bytes, so making this list fetches each call's video through the
        // cache.
        byte[] List() =>
            JsonSource.Write(
                calls.Select(call => new
                {
                    INDEX = call.Key,
                    GUID = call.Value.Key[..32],
                    SIZE = plan.Cache.Get(call.Value).Length,
                })
            );
    }
}
