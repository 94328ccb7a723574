/*
 * Checks the packer's sound from score text to packed file, by measuring samples instead of
 * comparing them with stored recordings. Read parses a score from a throwaway content folder; the
 * result is compared as notes or rendered by Synthesiser, and Strength then measures how much of
 * one frequency a clip holds. Murmurs are judged by their syllables and hummed clips. The last
 * test packs a whole folder and looks its sounds up by path.
 */
using Dovecrest.Packer;
using NAudio.Wave;
using static Dovecrest.Tests.Workshop;

namespace Dovecrest.Tests;

public class SoundTests
{
    /// <summary>
    /// Returns the last clip of the text. In the case with clips a and b that is b: it keeps the
    /// bass written above both, and its two-second notes show that the tempo 60 stays with a. The
    /// phrase "up" serves $up: transposed by -2, C4 (60) and D4 (62) become 58 and 60, and three
    /// beats at tempo 60 make a bar of three seconds.
    /// </summary>
    static Score Read(string text)
    {
        using var shop = new Workshop(("a.score", text));
        return ScoreReader
            .Read(new(shop.Source("a.score"), "a"), new Dictionary<string, string> { ["up"] = "C4 | D4" })[^1]
            .Finish();
    }

    /// <summary>
    /// Turns the samples into vectors whose angle advances at the given frequency and adds them up:
    /// a matching tone piles up in one direction, while others mostly cancel out. The sum is not
    /// divided by the number of samples, so compare only clips of similar length and loudness.
    /// </summary>
    static double Strength(Clip clip, double hertz) =>
        clip
            .Samples.Select(
                (sample, index) =>
                    System.Numerics.Complex.FromPolarCoordinates(sample, Math.Tau * hertz * index / clip.Rate)
            )
            .Aggregate((sum, term) => sum + term)
            .Magnitude;

    // Each note is pitch@start+seconds. A bar lasts two seconds unless the score says otherwise.
    [Theory]
    [InlineData("box: C4 . F#4 Bb3", "60@0+0.5 66@1+0.5 58@1.5+0.5")]
    [InlineData("box: C4+E4 -\n | - G4 | . -", "60@0+3 64@0+3 67@3+1")]
    [InlineData("tempo 60; beats 3; transpose -2 // slow\nbox: $up", "58@0+3 60@3+3")]
    [InlineData("chords: C | Am; bass 1 2: 2 4", "40@0+1 48@1+1 36@2+1 45@3+1")]
    [InlineData("chords: G7; pad: *", "55@0+2 59@0+2 62@0+2 65@0+2")]
    [InlineData("bass: C2\nclip a; tempo 60; box: C5\nclip b; box: D5", "36@0+2 74@0+2")]
    public void A_score_becomes_timed_notes(string score, string notes) =>
        Assert.Equal(
            notes,
            string.Join(' ', Read(score).Notes.Select(note => $"{note.Pitch}@{note.Start}+{note.Seconds}"))
        );

    [Theory]
    [InlineData("box")]
    [InlineData("harp")]
    [InlineData("bass")]
    [InlineData("pad")]
    public void An_effect_is_in_tune_at_its_level_and_ends_in_silence(string instrument)
    {
        var clip = Synthesiser.Once(Read($"level .4; {instrument}: A4"));

        // 415.3 and 466.2 Hz are the semitones on either side of A4.
        Assert.True(Strength(clip, 440) > 10 * Math.Max(Strength(clip, 415.3), Strength(clip, 466.2)));
        Assert.Equal(0.4, clip.Samples.Max(Math.Abs), 0.001);
        // A clip that starts or stops away from zero is heard as a click.
        Assert.Equal([0, 0], [clip.Samples[0], clip.Samples[^1]]);
    }

    [Fact]
    public void A_loop_sounds_as_it_would_in_the_middle_of_playing_on()
    {
        var once = Synthesiser.Loop(Read("box: . . . C6; pad: C4"));
        // The second half follows a bar that has just played C6, so it holds whatever rings over
        // the bar line. The loop's own start must hold the same.
        var twice = Synthesiser.Loop(Read("box: . . . C6 | . . . C6; pad: C4"));

        Assert.Equal(2, once.Seconds);
        Assert.InRange(
            once.Samples.Zip(twice.Samples[once.Samples.Length..], (a, b) => Math.Abs(a - b)).Max(),
            0,
            0.001
        );
        // The lower bound also rules out two silent clips, which would pass the comparison above.
        Assert.InRange(once.Samples.Max(Math.Abs), 0.4, 0.9);
    }

    [Fact]
    public void A_murmur_has_the_pitch_of_its_voice_and_the_shape_of_its_line()
    {
        var voice = new Voice(150, 6, 0);
        var line = new Murmur(voice, "The post is late again tonight.");

        // Both clips hum the same text, so that the pitch alone decides the difference.
        Assert.True(
            Strength(line.Hum(), 150) > 3 * Strength((line with { Voice = voice with { Pitch = 220 } }).Hum(), 150)
        );
        Assert.True(line.Hum().Seconds > 2 * new Murmur(voice, "Late.").Hum().Seconds);
        Assert.True(new Murmur(voice, "Late?").Syllables()[^1].Semitones > line.Syllables()[^1].Semitones);
        Assert.Equal(line.Syllables(), new Murmur(voice, "The [E8799A]post[-] is late again tonight.").Syllables());
        // Even a text without a letter must yield a syllable.
        Assert.NotEmpty(new Murmur(voice, "...").Syllables());
    }

    [Fact]
    public void Clips_are_packed_under_the_names_that_the_game_asks_for()
    {
        // "built-in" in all.score applies to tap alone, not to the knock that follows. A clip
        // without a "clip" line, as in title.score, takes the file's name.
        using var shop = new Workshop(
            ("sound/BGM/title.score", "built-in; box: C4"),
            ("sound/Effect/all.score", "clip tap; built-in; wood: C4\nclip knock; wood: C3"),
            ("sound/Logo/all.score", "clip 1; wood: C4"),
            ("texts/server/a.json", $$"""{"50008": {{Text("Good evening.")}}}"""),
            ("tables/COSTUME.json", """[{"SOUND_NAME": "juno", "SOUND_QTY": 2}]"""),
            ("tables/CHARACTER.json", """[{"INDEX": 2, "TMI": [{"TYPE": 3}]}]"""),
            ("tables/WELCOME_VOICE.json", """[{"INDEX": "1"}]"""),
            ("data/Scripts/Story/a.json.json", """[{"SCRIPT": {"VOICE": "a_1"}}]"""),
            ("data/Scripts/VoiceCall/5.json.json", """[{"SOUND": {"EFFECT": "5_1"}}]""")
        ).Pack();

        byte[][] oggs =
        [
            shop.Asset("bgm", "Sound/BGM/title.ogg"),
            shop.Asset("welcome", "Sound/Welcome/1.ogg"),
            shop.Bytes("resources/Sound/BGM/title.ogg"),
            shop.Bytes("resources/Sound/Logo/1.ogg"),
        ];
        byte[][] wavs =
        [
            shop.Asset("effect", "Sound/Effect/knock.wav"),
            shop.Asset("lobbyvoice", "Sound/LobbyVoice/juno_2.wav"),
            shop.Asset("lobbyvoice", "Sound/LobbyVoice/100_09.wav"),
            shop.Asset("facial", "Sound/Facial/2_3.wav"),
            shop.Asset("voice", "Sound/Voice/5_1.wav"),
            shop.Bytes("resources/Sound/Voice/a_1.wav"),
            shop.Bytes("resources/Sound/Effect/tap.wav"),
        ];
        Assert.All(oggs, ogg => Assert.Equal("OggS"u8.ToArray(), ogg[..4]));
        // The reader throws on a malformed header, and the range catches clips that are nearly
        // empty or run on.
        Assert.All(
            wavs,
            wav => Assert.InRange(new WaveFileReader(new MemoryStream(wav)).TotalTime.TotalSeconds, 0.05, 3)
        );
        Assert.False(File.Exists(shop.Output("resources/Sound/Effect/knock.wav")));
    }
}
