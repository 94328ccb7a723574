namespace Dovecrest.Packer;

/// <param name="Pitch">In semitones: 60 is middle C, 69 is 440 Hz.</param>
public sealed record Note(string Instrument, double Start, double Seconds, int Pitch, double Volume)
{
    public double Hertz => 440 * Math.Pow(2, (Pitch - 69) / 12.0);
}

/// <param name="Reverb">How much of the room is heard, from 0 to 1.</param>
/// <param name="Level">The peak of the finished clip, from 0 to 1.</param>
public sealed record Score(double Seconds, double Reverb, double Level, IReadOnlyList<Note> Notes);
