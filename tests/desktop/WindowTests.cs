/*
 * Starts the real game as a process on a virtual display and plays it from outside with mouse and
 * keys. The tests judge it by pixels, the names in events.jsonl in its data folder, its exit code
 * and its error output. The game runs at its own pace, so steps are waited for or repeated until
 * their effect shows. Display and data folder belong to a single test and go with it in Dispose.
 */
namespace Dovecrest.Tests;

public sealed class WindowTests : IDisposable
{
    // Places on the buttons, beside their captions.
    static readonly Vector2 kYES = new(220, -138);
    static readonly Vector2 kGUEST = new(170, -372);
    static readonly Vector2 kNAME_CARD = new(-270, -240);
    static readonly Vector2 kNAME_FIELD = new(0, -24);

    readonly DirectoryInfo m_Data = Directory.CreateTempSubdirectory("dovecrest-");
    readonly VirtualDisplay m_Display = new();

    public void Dispose()
    {
        m_Display.Dispose();
        m_Data.Delete(recursive: true);
    }

    [Fact]
    public void A_first_run_is_played_with_the_real_mouse_and_keyboard()
    {
        using var game = new GameProcess(m_Display, "--data", m_Data.FullName, "--size", "720x1280");
        m_Display.FocusWindow();
        Answer(kYES, then: () => HasReported("StartDownload"));
        game.Until(() => HasReported("EndDownload"));
        Answer(kYES, then: () => IsLit(kGUEST));

        // Escape brings up a question in place of the lit guest button. The right click has to
        // take it back, or the next answer would wait for that button in vain.
        m_Display.Do("key", "Escape");
        game.Until(() => IsLit(kYES) && !IsLit(kGUEST));
        m_Display.Click(default, button: 3);
        Answer(kGUEST, then: () => IsLit(kYES) && !IsLit(kGUEST));
        Answer(kYES, then: () => !IsLit(kYES));
        game.Until(() =>
        {
            m_Display.Click(new(0, 300));
            return HasReported("InputNickname");
        });

        game.Until(() => m_Display.ColorAt(kNAME_CARD) == Palette.Paper.ToSkia());
        // A click too many on the title may have taken the focus from the field.
        game.Until(() =>
        {
            m_Display.Click(kNAME_FIELD);
            m_Display.Do("type", "Robin");
            m_Display.Do("key", "Return");
            return HasReported("StartStory");
        });

        // The first game still runs and holds the folder, so the second has to give up with code
        // 1.
        using var second = new GameProcess(m_Display, "--data", m_Data.FullName);
        Assert.Equal(
            (1, $"dovecrest: Dovecrest is already running with the data folder {m_Data}.\n"),
            second.WaitForExit()
        );
        // kill sends SIGTERM, on which the game has to end in order, with code 0 and nothing on
        // the error output.
        System.Diagnostics.Process.Start("kill", $"{game.Process.Id}").WaitForExit();
        Assert.Equal((0, ""), game.WaitForExit());

        void Answer(Vector2 button, Func<bool> then)
        {
            game.Until(() => IsLit(button));
            // A button that has only just appeared may still lie under the busy overlay.
            game.Until(() =>
            {
                // Looks again before each click, since one that comes too late could hit whatever
                // has replaced the button.
                if (IsLit(button) && !then())
                    m_Display.Click(button);
                return then();
            });
        }
    }

    [Theory]
    [InlineData("--size huge", true, "'huge' is no size")]
    [InlineData("--volume 11", true, "--volume")]
    [InlineData("--renderer fast", true, "'fast' is no renderer")]
    [InlineData("--clock soon", true, "--clock takes")]
    [InlineData("--data /proc/dovecrest", true, "can't be written")]
    [InlineData("--size 540x960", false, "no display")]
    public void What_keeps_it_from_starting_is_told_in_one_line(string arguments, bool hasDisplay, string told)
    {
        // Cases that don't name a folder get the temporary one, which keeps them off the user's
        // own data.
        string[] data = arguments.StartsWith("--data") ? [] : ["--data", m_Data.FullName];
        using var game = new GameProcess(hasDisplay ? m_Display : null, [.. arguments.Split(' '), .. data]);
        var (code, errors) = game.WaitForExit();
        Assert.Equal(1, code);
        // Single fails on a second line, so a stack trace wouldn't pass even if it held the words.
        Assert.Contains(told, Assert.Single(errors.TrimEnd().Split('\n')));
    }

    [Fact]
    public void Without_a_sound_device_the_terminal_holds_only_the_games_own_lines()
    {
        using var game = new GameProcess("alsa", m_Display, "--data", m_Data.FullName, "--size", "720x1280");
        // By the question about the download, the logo has played its sound.
        game.Until(() => IsLit(kYES));
        System.Diagnostics.Process.Start("kill", $"{game.Process.Id}").WaitForExit();
        Assert.Equal((0, ""), game.WaitForExit());
    }

    [Fact]
    public void The_screen_saver_stays_away_while_the_game_runs_even_where_it_is_allowed()
    {
        var wait = TimeSpan.FromSeconds(20);
        // The saver has to come on once without the game, or its staying away later would prove
        // nothing.
        m_Display.SetScreenSaver(seconds: 1);
        Assert.True(SpinWait.SpinUntil(() => m_Display.ScreenSaver().IsOn, wait));

        using var game = new GameProcess(
            "dummy",
            m_Display,
            [("SDL_VIDEO_ALLOW_SCREENSAVER", "1")],
            "--data",
            m_Data.FullName,
            "--size",
            "720x1280"
        );
        game.Until(() => IsLit(kYES));
        // Twice as long without input as the saver waits.
        Assert.True(SpinWait.SpinUntil(() => m_Display.ScreenSaver().Idle > TimeSpan.FromSeconds(2), wait));
        Assert.False(m_Display.ScreenSaver().IsOn);
    }

    [Fact]
    public void A_damaged_font_counts_as_not_installed_and_the_game_goes_on()
    {
        // The font cache still knows the font, but its file has since been cut short.
        var fonts = m_Data.CreateSubdirectory("fonts");
        foreach (var font in (string[])["opentype/noto/NotoSansCJK-Regular.ttc", "truetype/noto/NotoSans-Regular.ttf"])
            File.Copy($"/usr/share/fonts/{font}", Path.Join(fonts.FullName, Path.GetFileName(font)));
        // A configuration with its own font folder and cache makes the game see these copies, and
        // leaves the system's fonts alone.
        var config = Path.Join(fonts.FullName, "fonts.conf");
        File.WriteAllText(
            config,
            $"<fontconfig><dir>{fonts.FullName}</dir><cachedir>{fonts.FullName}/cache</cachedir></fontconfig>"
        );
        var cache = System.Diagnostics.Process.Start(
            new System.Diagnostics.ProcessStartInfo("fc-cache", fonts.FullName)
            {
                Environment = { ["FONTCONFIG_FILE"] = config },
            }
        )!;
        // The cache has to record the font while it is whole, so this must finish before the cut.
        cache.WaitForExit();
        using (var cut = File.OpenWrite(Path.Join(fonts.FullName, "NotoSansCJK-Regular.ttc")))
            cut.SetLength(64 * 1024);

        using var game = new GameProcess(
            "dummy",
            m_Display,
            [("FONTCONFIG_FILE", config)],
            "--data",
            m_Data.FullName,
            "--size",
            "720x1280"
        );
        game.Until(() => IsLit(kYES));
        System.Diagnostics.Process.Start("kill", $"{game.Process.Id}").WaitForExit();
        var (code, errors) = game.WaitForExit();
        var told = errors.TrimEnd().Split('\n');
        Assert.Equal(0, code);
        // Silence fails here too: from empty output Split makes one empty line, which lacks the
        // words.
        Assert.All(told, line => Assert.Contains("is damaged", line));
        Assert.Equal(told.Length, told.Distinct().Count());
    }

    /// <summary>
    /// Matches the golden yellow of a button's face. It knows only the colour, so the point has to
    /// be chosen clear of captions.
    /// </summary>
    bool IsLit(Vector2 point) => m_Display.ColorAt(point) is { Red: > 235, Green: > 170 and < 220, Blue: < 150 };

    /// <summary>
    /// The file may not exist yet, in which case GetFiles finds nothing and the answer is false.
    /// The quotes keep a name from matching as part of a longer one.
    /// </summary>
    bool HasReported(string name) =>
        m_Data.GetFiles("events.jsonl").Any(file => File.ReadAllText(file.FullName).Contains($"\"{name}\""));
}
