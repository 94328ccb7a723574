namespace Dovecrest.Tests;

public abstract class NavigationTest
{
    protected static DataManager Player => DataManager.Instance;
    protected static GameManager Layers => GameManager.Instance;
    protected static int Stamps => Player.GetItemQty(kITEM.Ticket);

    /// <summary>In the lobby at nine on the first morning, with the stamps of the welcome mail.</summary>
    protected static Rig WithStamps(RigOptions? options = null) =>
        Rig.InLobby(
            options,
            rig =>
            {
                rig.Await(NetworkManager.Instance.ReqOpenMail);
                NetworkManager.Instance.ReqCollectMail();
                rig.Until(() => Stamps > 0);
                rig.WaitOutToasts();
            }
        );

    protected static StoryTableData Row(
        string file,
        kSTORY_TYPE type = kSTORY_TYPE.Coincidence,
        kCHARACTER character = kCHARACTER.None
    ) => TableManager.Instance.GetStoryData(type, file, character)!;

    /// <summary>Has the server count a story as read on time.</summary>
    protected static void Clear(Rig game, StoryTableData row) =>
        game.Await(done => NetworkManager.Instance.ReqClearStory(row, false, null, done));

    /// <summary>The list on screen from left to right; the offer of 24 hours is "+".</summary>
    protected static string Listed(Rig game) =>
        string.Join(
            " ",
            game.All<StorySlot>().OrderBy(slot => slot.Node.X).Select(slot => slot.GetData()?.DIRECTION_FILE ?? "+")
        );

    protected static void OpenToday(Rig game)
    {
        game.Tap("ButtonStory");
        game.WaitFor<UITimeLineDays>();
        game.Tap("ButtonEnter");
        game.WaitFor<UITimeLineChatting>();
    }

    /// <summary>Opens a screen of the private room.</summary>
    protected static T Open<T>(Rig game, string path)
        where T : TarnLayer
    {
        UILobby.HideWithAssets();
        return game.Open<T>(path);
    }

    protected static void Read<TBackOn>(Rig game, Chooser? choose = null)
        where TBackOn : TarnLayer
    {
        game.PlayStory(choose ?? Rig.InTurn());
        game.WaitFor<TBackOn>();
    }
}
