namespace Dovecrest.Packer;

public static class Synthesiser
{
    const int Rate = Instruments.Rate;
    const int TailSeconds = 5;
    const double Silence = 0.004;

    // The game plays music at less than a fifth of full volume, so every tune is brought to this high mean level.
    const double MusicLoudness = 0.19;

    /// <summary>A mono clip that lasts until the last note has died away.</summary>
    public static Clip Once(Score score)
    {
        var samples = new Clip(Mix(score, side: 0), Rate).WithPeak(1).Samples;
        samples = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > Silence) + 2)];
        var fade = Math.Min(samples.Length, Rate / 50);
        for (var index = 0; index < fade; index++)
            samples[^(index + 1)] *= (float)index / fade;
        return new Clip(samples, Rate).WithPeak(score.Level);
    }

    /// <summary>A stereo loop. What rings on past its end is heard at its start, so there is no seam.</summary>
    public static Clip Loop(Score score)
    {
        var frames = (int)Math.Round(score.Seconds * Rate);
        var samples = new float[frames * 2];
        for (var channel = 0; channel < 2; channel++)
        {
            foreach (var (index, sample) in Mix(score, side: channel * 2 - 1).Index())
                samples[index % frames * 2 + channel] += sample;
        }

        var gain = MusicLoudness / Math.Max(Math.Sqrt(samples.Average(sample => sample * sample)), 1e-9);
        return new(Array.ConvertAll(samples, sample => Limit(sample * gain)), Rate, 2);
    }

    // Rounds off the few peaks above the knee, leaving room for the encoder to overshoot.
    static float Limit(double sample)
    {
        const double Knee = 0.6;
        const double Headroom = 0.3;
        var over = Math.Abs(sample) - Knee;
        return (float)(over <= 0 ? sample : Math.CopySign(Knee + Headroom * Math.Tanh(over / Headroom), sample));
    }

    // Side is -1 for the left ear, 1 for the right and 0 for both. Higher notes lie further right.
    static float[] Mix(Score score, int side)
    {
        var samples = new float[(int)((score.Seconds + TailSeconds) * Rate)];
        var played = new Dictionary<Note, float[]>();
        foreach (var note in score.Notes)
        {
            var alike = note with { Start = 0, Volume = 1 };
            if (!played.TryGetValue(alike, out var sound))
                played[alike] = sound = Instruments.All[note.Instrument](note);

            var gain = (float)(note.Volume * (1 + side * Math.Clamp((note.Pitch - 66) / 60.0, -.15, .25)));
            var start = (int)(note.Start * Rate);
            for (var index = 0; index < sound.Length; index++)
                samples[start + index] += sound[index] * gain;
        }
        Room.Add(samples, (float)score.Reverb, spread: 12 + 12 * side);
        return samples;
    }
}
