namespace Dovecrest.Tests;

public sealed partial class Rig
{
    /// <summary>A player who has finished the prologues and the first help pages, in the lobby with nothing over it.</summary>
    /// <param name="prepare">Runs before the lobby opens.</param>
    public static Rig InLobby(RigOptions? options = null, Action<Rig>? prepare = null)
    {
        var rig = SignedIn(options);
        foreach (
            var row in TableManager
                .Instance.GetStoryDatas(kSTORY_TYPE.Coincidence, kCHARACTER.None)
                .Where(row => row.IS_PROLOGUE)
        )
            rig.Await(done => NetworkManager.Instance.ReqClearStory(row, false, null, done));
        rig.Await(NetworkManager.Instance.ReqCompleteOverallTutorial);
        rig.SkipSeasonPrologue();
        prepare?.Invoke(rig);
        rig.OpenLobby();
        return rig;
    }

    /// <summary>Opens the lobby and closes its notice.</summary>
    public void OpenLobby()
    {
        Open<UILobby>(Constants.kPREFAB_UI_LOBBY);
        GameManager.Instance.DestroyLayer<UINotice>();
        Step();
    }

    void SkipSeasonPrologue()
    {
        if (!DataManager.Instance.IsStartableDLC())
            return;
        var chapter = TableManager.Instance.GetDLCRouteData(DLCTableData.kROUTE_TYPE.Prologue)!;
        Await(done => NetworkManager.Instance.ReqPurchaseDLC(chapter, done));
        Await(done =>
            NetworkManager.Instance.ReqClearStory(
                TableManager.Instance.GetTutorialStoryData(chapter.INDEX)!,
                false,
                null,
                done
            )
        );
    }
}
