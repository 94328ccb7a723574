/*
 * Follows pictures from a story into the album, and checks the rolling credit page and the width
 * of the progress gauge. OpenAlbum goes from the lobby through the menu and picks a section by the
 * name AlbumSummary gives it, so it must be called with the lobby on top. The gauge test needs no
 * rig, since it calls AlbumSummary directly.
 */
namespace Dovecrest.Tests;

public sealed class AlbumJourneys
{
    static void OpenAlbum(Rig game, AlbumTableData.kTYPE type)
    {
        game.Tap("ButtonMenu");
        game.Tap("MenuAlbum");
        game.WaitFor<UIAlbum>();
        game.TapText(AlbumSummary.NameOf(type));
    }

    [Fact]
    public void A_picture_seen_in_a_story_is_found_in_the_album_and_shared()
    {
        using var game = Rig.InLobby();
        var prologue = TableManager
            .Instance.GetStoryDatas(kSTORY_TYPE.Coincidence, 0)
            .First(row => row.DIRECTION_FILE == "day1_hill");
        // Makes sure the picture is missing beforehand, so that the story alone can account for it
        // in the album.
        Assert.False(DataManager.Instance.HasAlbum("letter_1"));
        StoryManager.Instance.EnterReplay(prologue);
        game.PlayStory();
        game.WaitFor<UILobby>();

        OpenAlbum(game, AlbumTableData.kTYPE.Etc);
        game.WaitFor<UIAlbumDetail>();
        Assert.True(game.Shows("1/3"));
        game.Tap<UIAlbumCard>(card => card == game.All<UIAlbumCard>()[1]);
        game.WaitFor<UIAlbumDetail>();
        game.Tap<UIAlbumCard>();
        game.WaitFor<UIAlbumIllust>();
        game.Tap("ButtonShare");
        game.Until(() => game.Host.SharedPictures.Length == 1);
        game.Back();
        game.Tap("ButtonBack");
        game.WaitFor<UIAlbumDetail>();
    }

    [Fact]
    public void A_credit_page_rolls_its_own_names_over_and_over()
    {
        using var game = Rig.InLobby();
        OpenAlbum(game, AlbumTableData.kTYPE.Tumblbug2);
        // The name must appear, vanish and appear again. A page that rolled only once would fail
        // at the third wait.
        foreach (var isShown in (bool[])[true, false, true])
            game.Until(() => game.Shows("Biscuit") == isShown);
        Assert.DoesNotContain(game.All<UILabel>(), label => label.Text == "Odile Marsh");
        game.Back();
        game.WaitFor<UIAlbum>();
        game.Back();
        game.WaitFor<UILobby>();
    }

    /// <summary>
    /// No rows give no gauge, even with 5 collected. One of 100 is raised to the minimum of 8, one
    /// of 2 gives half the track, 170, and 3 of 2 stops at the full 340.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0), InlineData(1, 0, 0), InlineData(0, 5, 0)]
    [InlineData(1, 100, 8), InlineData(1, 2, 170), InlineData(3, 2, 340)]
    public void The_gauge_is_gone_without_rows_and_otherwise_within_its_track(int collected, int total, int width) =>
        Assert.Equal(width, AlbumSummary.GaugeWidth(collected, total, minWidth: 8));
}
