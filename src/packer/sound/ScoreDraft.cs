/*
 * Collects the settings, chords and tracks of one clip, and Finish turns them into a Score of
 * timed notes. Set and AddBars can come in any order, because timing, chord tones and
 * transposition are worked out only in Finish. Numbers, instruments and chord names are therefore
 * checked as they are added, but a wrong tone within a track only shows up at the end.
 */
namespace Dovecrest.Packer;

/// <summary>One clip as it is written, until its bars are turned into timed notes.</summary>
public sealed class ScoreDraft(string name, Place origin)
{
    /// <summary>
    /// The outer array of Bars holds the bars, the inner one the steps of a bar.
    /// </summary>
    sealed record Track(string Instrument, double Volume, int Octave, string[][] Bars, Place Place);

    static readonly Dictionary<string, (double Default, double Min, double Max)> s_Settings = new()
    {
        ["tempo"] = (120, 10, 2000),
        ["beats"] = (4, 1, 16),
        ["transpose"] = (0, -24, 24),
        ["reverb"] = (0.3, 0, 1),
        ["level"] = (0.3, 0, 1),
    };

    Dictionary<string, double> m_Settings = s_Settings.ToDictionary(one => one.Key, one => one.Value.Default);
    List<Track> m_Tracks = [];
    int[][] m_Chords = [];

    public string Name => name;

    public Place Origin => origin;

    /// <summary>Whether the game needs the clip before the packages are there.</summary>
    public bool IsBuiltIn { get; private set; }

    /// <summary>
    /// The copy gets its own settings and track list, so changing it leaves the source alone. The
    /// chord array can be shared because AddBars replaces it whole and never edits it.
    /// </summary>
    public ScoreDraft Copy(string name, Place origin) =>
        new(name, origin)
        {
            m_Settings = new(m_Settings),
            m_Tracks = [.. m_Tracks],
            m_Chords = m_Chords,
            IsBuiltIn = IsBuiltIn,
        };

    public void Set(string[] words, Place place)
    {
        if (words is ["built-in"])
            IsBuiltIn = true;
        else if (words is [var setting, var value] && s_Settings.TryGetValue(setting, out var range))
            m_Settings[setting] = Number(value, range.Min, range.Max, place);
        else
            throw new ContentException(
                place,
                $"Expected a track, built-in, or one of {string.Join(", ", s_Settings.Keys)} and a number."
            );
    }

    /// <summary>
    /// A second chords entry replaces the first, while tracks add up, so a copied draft keeps its
    /// source's tracks and gains new ones.
    /// </summary>
    public void AddBars(string[] head, string[][] bars, Place place)
    {
        if (head is ["chords"])
        {
            m_Chords = Array.ConvertAll(
                bars,
                bar =>
                    Notation.Chord(string.Join(' ', bar))
                    ?? throw new ContentException(place, $"'{string.Join(' ', bar)}' is not a chord.")
            );
            return;
        }
        if (head is not [var instrument, ..] || !Instruments.All.ContainsKey(instrument))
            throw new ContentException(place, $"A track starts with one of {string.Join(", ", Instruments.All.Keys)}.");
        // Volume defaults to 1 and octave to 4; a fractional octave is cut off, so 4.7 counts as
        // 4.
        var volume = Number(head.ElementAtOrDefault(1) ?? "1", 0, 4, place);
        m_Tracks.Add(new(instrument, volume, (int)Number(head.ElementAtOrDefault(2) ?? "4", 0, 8, place), bars, place));
    }

    public Score Finish()
    {
        // The longest part sets the clip's length. Appending the chord count also keeps Max from
        // throwing when there are no tracks.
        var bars = m_Tracks.Select(track => track.Bars.Length).Append(m_Chords.Length).Max();
        // Tempo is in beats per minute: 4 beats at 120 make a bar of 2 seconds.
        var barSeconds = m_Settings["beats"] * 60 / m_Settings["tempo"];
        var notes = m_Tracks.SelectMany(track => Play(track, bars, barSeconds)).ToList();
        return notes.Count > 0
            ? new(bars * barSeconds, m_Settings["reverb"], m_Settings["level"], notes)
            : throw new ContentException(origin, $"'{name}' has no notes.");
    }

    List<Note> Play(Track track, int bars, double barSeconds)
    {
        // Shorter tracks repeat to fill the clip, so they must divide it evenly: in 8 bars, a
        // track of 2 plays four times and one of 3 is refused.
        if (bars % track.Bars.Length != 0)
            throw new ContentException(
                track.Place,
                $"The track's {track.Bars.Length} bars don't go evenly into the clip's {bars}."
            );

        var notes = new List<Note>();
        // Index of the first note of the latest step that wasn't a hold. It lives outside the bar
        // loop, so a hold can carry a note over into the next bar.
        var sounding = 0;
        for (var bar = 0; bar < bars; bar++)
        {
            var steps = track.Bars[bar % track.Bars.Length];
            // The steps share the bar equally: 8 steps in a bar of 2 seconds last 0.25 seconds
            // each.
            var seconds = barSeconds / steps.Length;
            foreach (var (index, step) in steps.Index())
            {
                if (step == "-")
                {
                    // Lengthens all notes of the last step together. After a rest there are none
                    // from that index on, so the silence simply goes on.
                    for (var held = sounding; held < notes.Count; held++)
                        notes[held] = notes[held] with { Seconds = notes[held].Seconds + seconds };
                    continue;
                }

                sounding = notes.Count;
                // The first step of a bar sounds at full volume and the others at 85 percent,
                // which marks the beat.
                var volume = track.Volume * (index == 0 ? 1 : 0.85);
                // A plus sign stacks tones, so "C4+E4" gives two notes with the same start and
                // length.
                foreach (var pitch in step.Split('+').SelectMany(tone => Pitches(tone, track, bar)))
                    notes.Add(
                        new(
                            track.Instrument,
                            bar * barSeconds + index * seconds,
                            seconds,
                            pitch + (int)m_Settings["transpose"],
                            volume
                        )
                    );
            }
        }
        return notes;
    }

    /// <summary>
    /// Chords repeat at their own length, which need not divide the clip evenly. Without chords,
    /// "*" and digits fall through to Notation.Pitch, which knows neither, and so end in the error.
    /// </summary>
    IEnumerable<int> Pitches(string tone, Track track, int bar)
    {
        var chord = m_Chords.Length > 0 ? m_Chords[bar % m_Chords.Length] : null;
        // The C of the track's octave, on the same scale as Notation.Pitch: octave 4 gives 60.
        var c = 12 * (track.Octave + 1);
        // Digits count chord tones from 1 and climb an octave when they run out. With the three
        // tones of a major chord, "5" is index 4: tone 4 % 3 = 1, raised by 12 * (4 / 3) = 12.
        return tone switch
        {
            "." => [],
            "*" when chord is not null => chord.Select(semitones => c + semitones),
            [>= '1' and <= '9' and var digit] when chord is not null =>
            [
                c + chord[(digit - '1') % chord.Length] + 12 * ((digit - '1') / chord.Length),
            ],
            _ =>
            [
                Notation.Pitch(tone)
                    ?? throw new ContentException(
                        track.Place,
                        $"'{tone}' in bar {bar + 1} is neither a pitch nor a tone of a chord."
                    ),
            ],
        };
    }

    /// <summary>
    /// Both limits are allowed. "NaN" parses but fails the comparisons, so it's rejected too.
    /// </summary>
    static double Number(string text, double min, double max, Place place) =>
        double.TryParse(text, out var number) && number >= min && number <= max
            ? number
            : throw new ContentException(place, $"'{text}' is not a number from {min} to {max}.");
}
