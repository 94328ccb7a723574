/*
 * Renders a note to mono samples through a function looked up by instrument name in All. Struck
 * and Pad sum sine partials with AddPartial, Glide bends the pitch of a single tone, and Noise
 * filters random numbers. Struck, Pad and Glide finish in Shaped, which fades both ends to zero,
 * while Noise is shaped by its loudness curve alone. Nothing is kept between calls, so equal notes
 * give equal samples.
 */
using NAudio.Dsp;

namespace Dovecrest.Packer;

/// <summary>Each instrument turns a note into samples, which may ring on after the note has ended.</summary>
public static class Instruments
{
    public const int Rate = 32000;

    /// <summary>
    /// Synthesiser.Mix reuses one rendering for notes that differ only in Start and Volume, so an
    /// entry must depend on neither. A sound must also fit in the five seconds that Mix leaves
    /// after the score's end.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Func<Note, float[]>> All = new Dictionary<
        string,
        Func<Note, float[]>
    >
    {
        ["box"] = note => Struck(note, 2.6, [(1, 1, .55), (2, .14, .3), (3, .04, .18), (6.27, .07, .04)]),
        ["harp"] = note => Struck(note, 2, [(1, 1, .5), (2, .4, .28), (3, .16, .16), (4, .07, .1), (5, .03, .06)]),
        ["bass"] = note => Struck(note, note.Seconds + .25, [(1, 1, .8), (2, .55, .4), (3, .25, .2), (4, .1, .1)]),
        ["mallet"] = note => Struck(note, .7, [(1, 1, .13), (4, .16, .03), (9.2, .03, .012)]),
        ["bell"] = note =>
            Struck(note, 2.2, [(1, 1, .5), (1.004, .5, .6), (2.4, .35, .3), (3.9, .18, .16), (5.4, .1, .08)]),
        ["wood"] = note => Struck(note, .16, [(1, 1, .022), (1.58, .6, .016), (2.6, .45, .01), (4.3, .3, .006)]),
        ["pad"] = Pad,
        ["thump"] = note => Glide(note, .3, time => 1 + Math.Exp(-time * 45), time => Math.Exp(-time * 18)),
        ["drop"] = note => Glide(note, .18, time => 1 - .45 * Math.Exp(-time * 40), time => Math.Exp(-time * 28)),
        ["swish"] = note => Noise(note, 1.1f, part => Math.Pow(Math.Sin(Math.PI * part), 2)),
        ["shower"] = note => Noise(note, .5f, part => Math.Min(1, 4 * Math.Min(part, 1 - part))),
        ["rumble"] = note =>
            Noise(note, .8f, part => Math.Min(1, part * 25) * Math.Pow(1 - part, 2) * (1 + .4 * Math.Sin(part * 31))),
    };

    // Partials that each die away at their own pace: a ratio to the pitch, a strength and a decay in seconds.
    static float[] Struck(Note note, double seconds, (double Ratio, double Strength, double Decay)[] partials)
    {
        var samples = new float[(int)(seconds * Rate)];
        foreach (var (ratio, strength, decay) in partials)
            AddPartial(samples, note.Hertz * ratio, strength, decay);
        // Half the length caps the release, so that a short sound keeps some body: wood lasts .16
        // s and fades over .08 s, not .25 s.
        return Shaped(samples, attack: .003, release: Math.Min(.25, seconds / 2));
    }

    static float[] Pad(Note note)
    {
        var samples = new float[(int)((note.Seconds + .7) * Rate)];
        // Ratios just off a whole number beat slowly against their neighbours. At 440 Hz the 1.004
        // partial is 1.76 Hz away from the first.
        foreach (
            var (ratio, strength) in ((double, double)[])[(1, .3), (1.004, .12), (.997, .1), (2.003, .1), (2.996, .04)]
        )
            AddPartial(samples, note.Hertz * ratio, strength, double.PositiveInfinity);
        // The fade of .8 s is longer than the added .7 s, so it begins .1 s before the note ends.
        return Shaped(samples, attack: Math.Min(.6, note.Seconds / 2), release: .8);
    }

    static void AddPartial(float[] samples, double hertz, double strength, double decay)
    {
        // Partials above 14400 Hz are dropped before they near half the sample rate, beyond which
        // they would fold back as false tones. The 6.27 partial of "box" goes once the note passes
        // about 2297 Hz.
        if (hertz > Rate * .45)
            return;
        // One complex multiplication per sample both turns the wave and shrinks it, to 1/e after
        // decay seconds. An infinite decay gives a factor of 1, which is how Pad holds its level.
        var step = System.Numerics.Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * hertz / Rate);
        System.Numerics.Complex phasor = strength;
        for (var index = 0; index < samples.Length; index++, phasor *= step)
            samples[index] += (float)phasor.Imaginary;
    }

    static float[] Glide(Note note, double seconds, Func<double, double> bend, Func<double, double> loudness)
    {
        var samples = new float[(int)(seconds * Rate)];
        var phase = 0.0;
        for (var index = 0; index < samples.Length; index++)
        {
            var time = (double)index / Rate;
            // The phase is summed step by step because the pitch changes. "thump" starts at twice
            // its pitch and falls to it, while "drop" starts at .55 of it and rises.
            phase += Math.Tau * note.Hertz * bend(time) / Rate;
            samples[index] = (float)((Math.Sin(phase) + .2 * Math.Sin(2 * phase)) * loudness(time));
        }
        return Shaped(samples, attack: .003, release: .03);
    }

    // Noise in a band around the pitch. The loudness is asked for from 0 to 1 over the note.
    static float[] Noise(Note note, float narrowness, Func<double, double> loudness)
    {
        var samples = new float[Math.Max(1, (int)(note.Seconds * Rate))];
        // Seeding with the pitch makes the noise repeatable from one run to the next.
        var chance = new Random(note.Pitch);
        // The cap of 6400 Hz keeps the low-pass filter below, set at twice the centre, under half
        // the sample rate.
        var centre = (float)Math.Min(note.Hertz, Rate * .2);
        var band = BiQuadFilter.BandPassFilterConstantPeakGain(Rate, centre, narrowness);
        var soften = BiQuadFilter.LowPassFilter(Rate, centre * 2, .7f);
        // A band at a lower centre is narrower in hertz and lets less noise through, so it gets
        // more gain: 3 at 400 Hz, 1 at 3600 Hz.
        var gain = 60 / Math.Sqrt(centre);
        for (var index = 0; index < samples.Length; index++)
        {
            var noise = soften.Transform(band.Transform(chance.NextSingle() * 2 - 1));
            samples[index] = (float)(noise * gain * loudness((double)index / samples.Length));
        }
        return samples;
    }

    /// <summary>
    /// Changes the array in place. Dividing by Rate turns sample counts into seconds: with an
    /// attack of .003 the gain is half at index 48 and full at 96.
    /// </summary>
    static float[] Shaped(float[] samples, double attack, double release)
    {
        for (var index = 0; index < samples.Length; index++)
            samples[index] *= (float)
                Math.Min(1, Math.Min(index / attack, (samples.Length - 1 - index) / release) / Rate);
        return samples;
    }
}
