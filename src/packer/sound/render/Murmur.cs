/*
 * Turns a line of text into a wordless hum. Syllables strips bracketed markup, splits the text
 * into phrases at punctuation and makes a timed, pitched syllable of each run of vowels. Hum
 * renders these into one mono clip, with overtones from Harmonics to colour each vowel. Nothing is
 * random, so the same voice and text give the same hum.
 */
using System.Text.RegularExpressions;

namespace Dovecrest.Packer;

/// <param name="Pitch">In hertz.</param>
/// <param name="Pace">Syllables a second.</param>
/// <param name="Lilt">How many semitones the voice wanders.</param>
public sealed record Voice(double Pitch, double Pace, double Lilt);

/// <summary>
/// Semitones count from the voice's own pitch. Vowel is the first character of its run, so it can
/// also be a digit.
/// </summary>
public sealed record Syllable(double Start, double Seconds, double Semitones, char Vowel);

/// <summary>A hum with the rhythm and tune of a line but none of its words, so that it serves every language.</summary>
public sealed partial record Murmur(Voice Voice, string Text)
{
    // A hum has nothing above 3 kHz, and there are hundreds of them.
    public const int Rate = 11025;

    public IReadOnlyList<Syllable> Syllables()
    {
        var syllables = new List<Syllable>();
        var time = 0.03;
        foreach (Match phrase in Phrase().Matches(Markup().Replace(Text, "")))
        {
            var vowels = Vowels().Matches(phrase.Value.ToLowerInvariant());
            var mark = phrase.Groups[1].Value;
            for (var index = 0; index < vowels.Count; index++)
            {
                var isLast = index == vowels.Count - 1;
                var whim = (vowels[index].Index * 7 + vowels[index].Value[0] + syllables.Count * 3) % 5 / 2.0 - 1;
                // The tune sinks through the phrase: with four vowels it goes 1, .5, 0, and then
                // the ending takes the last place.
                var fall = 1 - 2.0 * index / vowels.Count;
                // The question mark is tested first, so "?!" rises like a question.
                var ending =
                    mark.Contains('?') ? 4
                    : mark.Contains('!') ? 2
                    : -2;
                var seconds = (isLast ? 1.6 : 1 + whim * .2) / Voice.Pace;
                syllables.Add(new(time, seconds, isLast ? ending : fall + whim * Voice.Lilt, vowels[index].Value[0]));
                time += seconds;
            }
            time += mark == "," ? 0.12 : 0.26;
        }
        // Text without vowels, such as "Hmm", still gets one syllable, as Hum reads the last
        // element of the list.
        return syllables.Count > 0 ? syllables : [new(0.03, 0.5, 0, 'u')];
    }

    public Clip Hum()
    {
        var syllables = Syllables();
        var samples = new float[(int)((syllables[^1].Start + syllables[^1].Seconds + 0.1) * Rate)];
        // Phase and pitch carry over between syllables, so the voice slides to each new target
        // without a click.
        var (phase, hertz) = (0.0, Voice.Pitch);
        foreach (var syllable in syllables)
        {
            var target = Voice.Pitch * Math.Pow(2, syllable.Semitones / 12);
            var harmonics = Harmonics(target, syllable.Vowel);
            var (start, length) = ((int)(syllable.Start * Rate), (int)(syllable.Seconds * Rate));
            for (var index = 0; index < length; index++)
            {
                // Closes about 63% of the gap to the target in 1/25 s.
                hertz += (target - hertz) * 25 / Rate;
                phase += Math.Tau * hertz / Rate;
                // Rises from 0 to 1 and back within the syllable. The power of .7 moves the peak
                // forward to about 37% of its length.
                var opening = Math.Sin(Math.PI * Math.Pow((double)index / length, .7));
                // The lips open after the hum starts: "mah", not "ah".
                var sample = Math.Sin(phase);
                for (var harmonic = 0; harmonic < harmonics.Length; harmonic++)
                    sample += Math.Sin(phase * (harmonic + 2)) * harmonics[harmonic] * opening;
                samples[start + index] += (float)(sample * Math.Min(1, opening * 1.5));
            }
        }
        return new Clip(samples, Rate).WithPeak(0.25);
    }

    // The strength of each overtone, near the two resonances that make a vowel.
    static double[] Harmonics(double hertz, char vowel)
    {
        var (low, high) = vowel switch
        {
            'a' => (700, 1150),
            'e' => (500, 1700),
            'o' => (480, 850),
            'u' => (350, 750),
            _ => (330, 2000),
        };
        // The first entry is the second harmonic, hence the "+ 2" in Hum. At 200 Hz there are 12
        // entries, for harmonics 2 to 13.
        return
        [
            .. Enumerable
                .Range(2, (int)(2400 / hertz))
                .Select(n => .4 / (n * n) + .6 * Near(n * hertz, low) + .14 * Near(n * hertz, high)),
        ];

        // Gives 1 at the centre and a half at 110 Hz to either side.
        static double Near(double hertz, double centre) => 1 / (1 + Math.Pow((hertz - centre) / 110, 2));
    }

    [GeneratedRegex(@"\[[^\]]*\]")]
    private static partial Regex Markup();

    /// <summary>
    /// Group 1 takes the whole run of closing marks: "Well... no?" gives "..." and then "?".
    /// </summary>
    [GeneratedRegex(@"[^.,!?…]+([.,!?…]*)")]
    private static partial Regex Phrase();

    /// <summary>
    /// Neighbouring vowels count as one syllable, so "beautiful" has three, and so does a run of
    /// digits, so "120" has one. The pattern is lower case, which is why Syllables lowers the
    /// phrase first.
    /// </summary>
    [GeneratedRegex(@"[aeiouy]+|\d+")]
    private static partial Regex Vowels();
}
