/*
 * Checks how small values are kept between runs and how the game's settings read them back. Most
 * tests start a rig without a signed-in player, change a value through PreferenceManager or
 * LocalizationSettings, then step, relaunch or move the clock and look at what is read afterwards.
 * Writing goes to preferences.json at the end of a frame and on another thread, so a test must
 * step the game and wait before it looks at the file itself. The nested Record is the sample that
 * goes through the JSON mapping, with one member for each kind of value.
 */
namespace Dovecrest.Tests;

public sealed class StoredValueTests
{
    public sealed class Record
    {
        /// <summary>
        /// The non-zero default lets a test tell a record that fell back to its defaults from one
        /// that was merely zeroed.
        /// </summary>
        public float VOLUME = 0.5f;
        public kLOGIN_TYPE LOGIN;
        public bool FLAG;
        public string NAME = "";
        public List<int> LIST = [];
    }

    [Fact]
    public void Stored_values_are_written_as_the_frame_ends_and_the_last_write_is_what_the_next_run_reads()
    {
        using var game = Rig.Empty();
        PreferenceManager.Instance.Save(new Record { LOGIN = kLOGIN_TYPE.Apple });
        PreferenceManager.Instance.SaveInt(kAUDIO.Voice, 3);
        // The step ends the frame and so starts the write. Without the wait on the next line, the
        // second Preferences could open the file before the other thread has finished it.
        game.Step();
        game.World.Preferences.WaitForDisk();

        var disk = new Preferences(Path.Combine(App.DataFolder, "preferences.json"));
        // The record is kept as JSON text under its type's name, with the enum as its number and
        // the members in the order they are declared.
        Assert.Equal("""{"VOLUME":0.5,"LOGIN":6,"FLAG":false,"NAME":"","LIST":[]}""", disk.Get("Record", ""));
        Assert.Equal(3, disk.Get("Voice", 0));

        // Written in turn on another thread, frame after frame; the game's end waits for the last.
        for (var voice = 4; voice <= 9; voice++)
        {
            PreferenceManager.Instance.SaveInt(kAUDIO.Voice, voice);
            game.Step();
        }
        game.Relaunch();
        Assert.Equal(9, PreferenceManager.Instance.LoadInt(kAUDIO.Voice, 0));
    }

    [Fact]
    public void What_cannot_be_read_gives_the_defaults_and_is_not_overwritten()
    {
        using var game = Rig.Empty();
        var file = Path.Combine(App.DataFolder, "preferences.json");
        // The text stops in the middle of a string, so the file as a whole can't be parsed. The
        // relaunch has to set it aside under a new name instead of writing over it.
        File.WriteAllText(file, """{"Record": "{\"VOL""");
        game.Relaunch();
        Assert.Single(Directory.GetFiles(App.DataFolder, "preferences.json.unreadable*"));

        // This time the file is sound and the damage is inside one stored text. Load must give a
        // fresh Record, hence 0.5, and log the key.
        PreferenceManager.Instance.Save(nameof(Record), """{"VOLUME": [""");
        Assert.Equal(0.5f, PreferenceManager.Instance.Load<Record>().VOLUME);
        Assert.Contains(game.Logged, line => line.Contains("Record can't be read"));
    }

    [Fact]
    public void The_mapping_reads_what_a_spreadsheet_gives()
    {
        // Text becomes a number, an enum or a bool whatever its case, the number 12 becomes text,
        // a null leaves the list empty, and the unknown OTHER is passed over.
        var record = Json.Parse<Record>(
            """{"VOLUME":"0.25","LOGIN":"2","FLAG":"TRUE","NAME":12,"LIST":null,"OTHER":{}}"""
        );
        Assert.Equal("""{"VOLUME":0.25,"LOGIN":2,"FLAG":true,"NAME":"12","LIST":[]}""", Json.Write(record));
    }

    [Theory]
    [InlineData(SystemLanguage.Korean, "", "예")]
    [InlineData(SystemLanguage.Korean, "Spanish", "Sí")]
    [InlineData(SystemLanguage.Korean, "Klingon", "예")]
    [InlineData(SystemLanguage.English, "Basque", "Yes")]
    public void The_language_is_the_stored_one_else_that_of_the_device(SystemLanguage device, string stored, string yes)
    {
        using var game = Rig.Empty(device);
        // An empty or unusable name such as Klingon falls through to the device's language, while
        // Spanish wins over a Korean device.
        PreferenceManager.Instance.SaveString(LocalizationSettings.kPREFERENCE_KEY, stored);
        TextManager.Instance.LoadLocalTextFile(nameof(kSHEET.STRING_LOCAL));
        Assert.Equal(yes, Texts.Yes.Text);
    }

    [Fact]
    public void A_language_is_not_offered_before_its_time()
    {
        using var game = Rig.Empty(SystemLanguage.Korean);
        var settings = LocalizationSettings.Instance;
        // The start lies 60 minutes ahead, so Korean is refused in favour of English now and given
        // after the jump of 61 minutes.
        settings.m_List.Single(entry => entry.LANGUAGE == SystemLanguage.Korean).STDT = Clock
            .Now.AddHours(1)
            .ParseToLocalEpoch();
        settings.SetLanguage(SystemLanguage.Korean);
        Assert.Equal(SystemLanguage.English, settings.GetCurrentLanguage());
        game.Jump(TimeSpan.FromMinutes(61));
        Assert.Equal(SystemLanguage.Korean, settings.GetCurrentLanguage());
    }

    [Fact]
    public void The_support_mail_escapes_its_subject_and_lines()
    {
        using var game = Rig.Empty();
        UtilManager.Instance.SendToMail("desk@dovecrest.example", "a + b&c", "Dear desk", "p-1", 3);
        var mail = Assert.Single(game.Host.OpenedUrls).AbsoluteUri;
        // A bare & would start another field of the mail link and a bare + could be read as a
        // space, so they must arrive as %26 and %2B. Line breaks arrive as %0A.
        Assert.StartsWith("mailto:desk@dovecrest.example?subject=a%20%2B%20b%26c&body=USER%20ID%20%3A%20p-1%0A", mail);
        Assert.EndsWith("English%0A%0ADear%20desk", mail);
    }
}
