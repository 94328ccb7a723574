/*
 * Checks the figures that SDModel loads and SDManager shows: that each model idles, answers a tap
 * and comes back to rest, and when a shown figure is kept or replaced. Each test places models on
 * m_Stage, either by instantiating them itself or through Figures, and then drives time and taps
 * through m_Game. Playing and Pose read the outcome: the one-shot clips now running, and the local
 * matrix of each part. Pose lists are compared exactly, so a rest pose has to be taken before any
 * time is played.
 */
namespace Dovecrest.Tests;

public sealed class FigureTests : IDisposable
{
    const int kPRIVATE_FIGURE = 1900;

    readonly Rig m_Game = Rig.SignedIn();
    readonly SceneObject m_Stage;

    /// <summary>
    /// xUnit builds a new instance for each test case, so no figure or request carries over. The
    /// field initialisers run before this body, which is why m_Game can already be used here.
    /// </summary>
    public FigureTests() => m_Stage = m_Game.Place(Layout.Piece(new UIPanel())).Node;

    static SDManager Figures => SDManager.Instance;

    /// <summary>
    /// Evaluated at each use, so the tables are read only after the constructor has set up the rig.
    /// </summary>
    static int[] Models =>
        [
            .. TableManager.Instance.GetCostumeDatas(CostumeTableData.kTYPE.Character).Select(row => row.ITEM_CODE),
            .. TableManager.Instance.GetCostumeDatas(CostumeTableData.kTYPE.Pet).Select(row => row.ITEM_CODE),
            kPRIVATE_FIGURE,
        ];

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void Every_costume_has_a_model_that_idles_and_answers_a_touch()
    {
        foreach (var itemCode in Models)
        {
            var model = SDModel.Load(itemCode)!.Instantiate(m_Stage);
            var rest = Pose(model);
            Assert.All(model.GetInChildren<UITexture>(), part => Assert.False(part.IsBlank, $"{part.Node}"));

            // The rest pose was taken before any frame ran, so a first difference means that an
            // idle clip has begun.
            m_Game.Until(() => !Pose(model).SequenceEqual(rest), what: $"{itemCode} to idle");
            // Waits until no one-shot clip is left. Otherwise an idle clip still running would
            // make the last assertion pass without the touch doing anything.
            m_Game.Until(() => Playing(model) == "" && Pose(model).SequenceEqual(rest), what: $"{itemCode} to rest");
            m_Game.Tap<SDModel>();

            Assert.True(Playing(model) != "", $"{itemCode} ignored a touch.");
            // Tap<SDModel> names no particular model, so this one must be gone before the next is
            // placed.
            model.DestroyNow();
        }
    }

    /// <summary>
    /// Each word in clips is what should be playing in one round, and a comma joins clips that run
    /// together. For 1000100, JungHiBody2 starts untouched, the first tap brings JungHiBody1, and
    /// the second brings JungHiBody2 again.
    /// </summary>
    [Theory]
    [InlineData(1000100, "JungHiBody2 JungHiBody1 JungHiBody2")]
    [InlineData(1000200, "LeoBody2 LeoBody1 LeoBody2")]
    [InlineData(1000213, "SD1000213_2 SD1000213_1 SD1000213_2")]
    [InlineData(1000300, "SolBody2,SolDove SolBody1,SolDove SolBody2,SolDove")]
    [InlineData(2100100, "2100100 2100100 2100100")]
    [InlineData(2100101, "2100101_01 2100101_02 2100101_01")]
    public void Touches_take_the_clips_in_turn_and_leave_no_limb_astray(int itemCode, string clips)
    {
        var model = SDModel.Load(itemCode)!.Instantiate(m_Stage);
        var rest = Pose(model);

        foreach (var clip in clips.Split(' '))
        {
            m_Game.Play(0.5);
            Assert.Equal(clip, Playing(model));
            m_Game.Tap<SDModel>();
        }

        // The third tap has just landed on a running clip. An exact match with the rest pose shows
        // that cutting clips short left no part displaced.
        m_Game.Until(() => Pose(model).SequenceEqual(rest), seconds: 4.5);
    }

    [Fact]
    public void A_costume_is_read_once_while_its_package_is_mounted_and_anew_from_one_mounted_in_its_place()
    {
        var first = SDModel.Load(kPRIVATE_FIGURE)!;
        Assert.Same(first, SDModel.Load(kPRIVATE_FIGURE));

        m_Game.MountPackages();
        Assert.NotSame(first, SDModel.Load(kPRIVATE_FIGURE));
    }

    [Fact]
    public void A_figure_is_kept_until_its_costume_or_its_place_changes()
    {
        Figures.Show(kCHARACTER.Leo, m_Stage);
        var first = m_Game.All<SDModel>().Single();
        // Hide takes the figure out of what All finds but doesn't discard it, as the next Show
        // brings back the same object.
        Figures.Hide();
        Assert.Empty(m_Game.All<SDModel>());
        Figures.Show(kCHARACTER.Leo, m_Stage);
        Assert.Same(first, m_Game.All<SDModel>().Single());

        Figures.Show(kCHARACTER.Leo, 1000213, m_Stage);
        Assert.NotNull(m_Game.All<SDModel>().Single().Node.Get<SD1000213>());

        var elsewhere = m_Game.Place(new SceneObject());
        Figures.Show(kCHARACTER.Leo, 1000213, elsewhere);
        Assert.Same(elsewhere, m_Game.All<SDModel>().Single().Node.Parent);

        // With code 404 the earlier figure goes too, and the costume code reads 0 instead of the
        // code asked for.
        Figures.Show(kCHARACTER.Leo, 404, elsewhere);
        Assert.Empty(m_Game.All<SDModel>());
        Assert.Equal(0, Figures.GetCostumeItemCode(kCHARACTER.Leo));
    }

    [Fact]
    public void A_touched_clerk_says_a_line_for_two_seconds_and_it_counts_for_nothing_outside_the_lobby()
    {
        var box = SDTalkBox.Create().At(0, 240);
        m_Stage.Holding(box);
        Figures.Show(kCHARACTER.JungHi, m_Stage, box);
        var lines = TableManager.Instance.GetCostumeData(1000100)!.SCRIPT;
        // Drops the requests made during setup, so that the check for none at the end covers only
        // the touches.
        m_Game.Network.Requests.Clear();

        m_Game.Tap<SDModel>();
        m_Game.Play(2.25);
        // The box is fading by now.
        m_Game.Tap<SDModel>();
        // This is 1.9 seconds after the second tap but 4.15 after the first, so the line can only
        // still be up if the second tap began a new count.
        m_Game.Play(1.9);
        Assert.Contains(lines, line => m_Game.Shows(line.GetText()));

        m_Game.Play(0.7);
        Assert.False(m_Game.Shows<SDTalkBox>());
        Assert.Empty(m_Game.Network.Requests);
    }

    [Fact]
    public void The_lobby_has_the_skin_that_was_put_on_in_the_wardrobe()
    {
        // For kCHARACTER.None the lookup gives the lobby skin, which is 4000100 until a CHARACTER
        // row with INDEX kLOBBY_SKIN_CODE names another.
        Assert.Equal(4000100, DataManager.Instance.GetCurrentCostumeItemCode(kCHARACTER.None));

        DataManager.Instance.UserData.CHARACTER.Add(
            new() { INDEX = CostumeTableData.kLOBBY_SKIN_CODE, COSTUME = 4000101 }
        );

        Assert.Equal(4000101, DataManager.Instance.GetCurrentCostumeItemCode(kCHARACTER.None));
    }

    [Fact]
    public void Photograph()
    {
        var box = SDTalkBox.Create().At(0, 500);
        m_Stage.Holding(Layout.Fill(Palette.Raised));
        // Lays the figures out four to a row, 176 apart, with rows 290 apart going down. Index 5
        // lands in the second column of the second row, at -88, -30.
        foreach (var (index, itemCode) in Models.Index())
            SDModel.Load(itemCode)!.Instantiate(m_Stage).At(index % 4 * 176 - 264, 260 - index / 4 * 290);
        m_Stage.Holding(box);
        box.Show(TableManager.Instance.GetCostumeData(1000100)!.SCRIPT[0].GetText());

        m_Game.Photograph("Figures", after: 0.6);
    }

    /// <summary>
    /// The pattern drops players with no current clip as well as looping ones, so an empty string
    /// means that no one-shot clip is running.
    /// </summary>
    static string Playing(SceneObject model) =>
        string.Join(
            ',',
            model
                .GetInChildren<Animation>()
                .Select(player => player.Current)
                .Where(clip => clip is { IsLooping: false })
                .Select(clip => clip!.Name)
        );

    // The dove flies off unseen, so where a hidden part lies is of no account.
    static List<System.Numerics.Matrix3x2> Pose(SceneObject model) =>
        [.. model.Descendants().Select(part => part.Alpha == 0 ? default : part.LocalMatrix)];
}
