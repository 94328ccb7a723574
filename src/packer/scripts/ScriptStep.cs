/*
 * Pairs table rows with the .play scripts they name, compiles them and adds the results to the
 * plan as JSON. Run first indexes the scripts by file name, then goes through the tables; Find
 * marks the scripts that rows ask for, so unused ones can be reported only afterwards. Choices and
 * missed calls from separate scripts gather in two shared lists, which are written last, when the
 * rows have been compiled.
 */
using System.Text.Json.Nodes;

namespace Dovecrest.Packer;

/// <summary>Compiles the screenplay of each row that plays one. The row decides where the result goes.</summary>
public sealed class ScriptStep : IStep
{
    const int ChatRow = 1;
    const int SceneRow = 2;
    const int MissedCall = 1;

    public void Run(Plan plan) => new Compilation(plan).Run();

    sealed class Compilation(Plan plan)
    {
        readonly Cast m_Cast = new(Path.Combine(plan.Content, "scripts", "cast.json"));
        readonly Dictionary<string, Source> m_Sources = [];
        readonly HashSet<string> m_Used = [];
        readonly JsonArray m_AllChoices = [];
        readonly JsonArray m_MissedCalls = [];

        public void Run()
        {
            foreach (var source in plan.Sources("scripts", ".play"))
            {
                var name = Path.GetFileName(source.Name);
                // Scripts are found by bare file name, whatever folder they lie in, so names must
                // be unique. The first one stays in use and later ones are reported.
                if (!m_Sources.TryAdd(name, source))
                    plan.Report(source.Start, $"The script '{name}' is already written in {m_Sources[name].File}.");
            }

            plan.Each(plan.StoryRows().Where(row => !OnlyRings(row)), AddRouteStory);
            plan.Each(plan.Rows("SUB_DIRECTION"), row => AddStory(row, "Story"));
            plan.Each(plan.Rows("AFTER_ENDING"), row => AddStory(row, "AfterEnding"));
            plan.Each(plan.Rows("VOICE_CALL"), AddCall);
            foreach (var (name, source) in m_Sources.Where(source => !m_Used.Contains(source.Key)))
                plan.Report(source.Start, $"No row plays '{name}'. Add one to a table.");

            var folder = new Place(Path.Combine(plan.Content, "scripts"));
            Add("Story/SELECT", folder, m_AllChoices);
            Add("VoiceCall/MISSED_VOICE_CALL", folder, m_MissedCalls);
        }

        /// <summary>
        /// Such a row needs no script: it is neither chat nor scene and names a voice or video
        /// call. A chat or scene row that also names a call still gets compiled.
        /// </summary>
        static bool OnlyRings(JsonObject row) =>
            row.Number("TYPE") is not (ChatRow or SceneRow)
            && (row.Number("VOICE_CALL") != 0 || row.Word("VIDEO_CALL") != "");

        void AddRouteStory(JsonObject row)
        {
            var isGameOver = row.Word("GAMEOVER") != "";
            var script = AddStory(row, isGameOver ? "GameOver" : "Story");
            // This lookup can't miss, because AddStory has already thrown if the script is absent.
            var place = m_Sources[row.File()].Start;
            // Other stories also get a version without the player's choices under FreeStory; a
            // game-over script gets none.
            if (!isGameOver)
                Add($"FreeStory/{row.File()}", place, script.Missed());
            else if (script.Choices.Count > 0)
                plan.Report(place, "A game-over script can't offer choices.");
        }

        Script AddStory(JsonObject row, string folder)
        {
            var source = Find(row.File(), row);
            var script = ScriptCompiler.Compile(source.File, m_Cast, row.File());
            if (script.StartsAsChat != (row.Number("TYPE") == ChatRow))
                plan.Report(row, $"A row of TYPE {ChatRow}, and no other, plays a script that starts with @chat.");

            Add($"{folder}/{row.File()}", source.Start, script.Lines);
            Add($"Story/{row.File()}_SELECT", source.Start, script.Choices);
            // A JSON node can have only one parent, and these choices stay in the script's own
            // list, so the shared list needs clones.
            foreach (var choice in script.Choices.Select(choice => choice!.DeepClone()))
            {
                choice["DIRECTION_FILE"] = row.File();
                m_AllChoices.Add(choice);
            }
            return script;
        }

        void AddCall(JsonObject row)
        {
            var index = row.Word("INDEX");
            // A row with COPY_INDEX borrows another call's script but compiles it under its own
            // index. Row 12 copying 5 reads 5.play and names its clips 12_1, 12_2 and so on.
            var source = Find(row.Number("COPY_INDEX") == 0 ? index : row.Word("COPY_INDEX"), row);
            var script = ScriptCompiler.Compile(source.File, m_Cast, index, isCall: true);
            if (row.Number("TYPE") != MissedCall)
            {
                Add($"VoiceCall/{index}", source.Start, script.Lines);
                Add($"VoiceCall/{index}_SELECT", source.Start, script.Choices);
            }
            else if (script.Lines is [{ } line])
            {
                // Clearing the list frees the line from its parent; adding it to m_MissedCalls
                // would throw otherwise.
                script.Lines.Clear();
                // All missed calls share one file, so the line's own number, 1, gives way to the
                // row's.
                line["INDEX"] = row.Number("INDEX");
                m_MissedCalls.Add(line);
            }
            else
                plan.Report(source.Start, "A missed call is a single line.");
        }

        Source Find(string name, JsonObject row)
        {
            m_Used.Add(name);
            return m_Sources.GetValueOrDefault(name)
                ?? throw new ContentException(JsonSource.PlaceOf(row), $"The row leads nowhere: write {name}.play.");
        }

        // The game reads an absent file as an empty list.
        void Add(string path, Place origin, JsonArray rows)
        {
            if (rows.Count > 0)
                plan.AddJson("Scripts", $"Scripts/{path}.json", origin, rows);
        }
    }
}
