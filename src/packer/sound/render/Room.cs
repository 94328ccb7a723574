namespace Dovecrest.Packer;

/// <summary>A small reverb: damped echoes side by side, then two stages that blur them.</summary>
static class Room
{
    static readonly int[] s_Echoes = [1021, 1153, 1277, 1399, 1511, 1637];
    static readonly int[] s_Blurs = [401, 163];

    /// <param name="spread">Lengthens every delay, so that the two ears hear different rooms.</param>
    public static void Add(float[] samples, float amount, int spread)
    {
        var wet = new float[samples.Length];
        foreach (var delay in s_Echoes)
        {
            var line = new float[delay + spread];
            var damped = 0f;
            for (var index = 0; index < samples.Length; index++)
            {
                ref var echo = ref line[index % line.Length];
                wet[index] += echo / s_Echoes.Length;
                damped += (echo - damped) * .6f;
                echo = samples[index] + damped * .84f;
            }
        }
        foreach (var delay in s_Blurs)
        {
            var line = new float[delay + spread];
            for (var index = 0; index < wet.Length; index++)
            {
                ref var echo = ref line[index % line.Length];
                var fed = wet[index] + echo * .5f;
                (wet[index], echo) = (echo - fed * .5f, fed);
            }
        }
        for (var index = 0; index < samples.Length; index++)
            samples[index] += wet[index] * amount;
    }
}
