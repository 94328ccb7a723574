using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Dovecrest.Tests;

// The game with a player on the real backend.
public sealed partial class Rig
{
    public const string kNICKNAME = "Robin";

    public RigNetwork Network => Host.Network;
    public string BackendFolder => Path.Combine(m_Folder.FullName, "backend");

    /// <summary>As after the title, with no screen open: packages, tables and texts loaded, and a new guest signed in.</summary>
    public static Rig SignedIn(RigOptions? options = null)
    {
        var rig = Started(options);
        rig.SignIn();
        rig.Await(done => NetworkManager.Instance.ReqNickname(kNICKNAME, done));
        return rig;
    }

    /// <summary>Ends the process without warning, and comes back to where <see cref="SignedIn"/> leaves off.</summary>
    public void RelaunchSignedIn()
    {
        Relaunch(UILogo.CreateSharedObjects);
        Until(GameManager.Instance.IsLayer<UINetworkProgress>);
        SignIn();
    }

    /// <summary>Plays until something that takes a callback has called it.</summary>
    public void Await(Action<Action> start, [CallerArgumentExpression(nameof(start))] string what = "") =>
        Await<bool>(done => start(() => done(true)), what);

    public T Await<T>(Action<Action<T>> start, [CallerArgumentExpression(nameof(start))] string what = "")
    {
        List<T> results = [];
        start(results.Add);
        Until(() => results.Count > 0, what: what);
        return results.Single();
    }

    /// <summary>Redeems the coupon that opens every route and fills the purse, and waits out its toasts.</summary>
    public void UnlockEverything()
    {
        Await(done => NetworkManager.Instance.ReqCoupon("NIGHTPOST", done));
        WaitOutToasts();
    }

    public void WaitOutToasts()
    {
        // Two queued toasts have a frame between them.
        for (Step(2); All<UIObtainToast>().Count > 0; Step(2))
            Jump(TimeSpan.FromSeconds(0.5));
    }

    /// <summary>Changes the stored player behind the game's back and starts it again, for a state that takes weeks to earn.</summary>
    public void EditPlayer(Action<JsonNode> edit)
    {
        using var database = new SqliteConnection(
            $"Data Source={Path.Combine(BackendFolder, "backend.db")};Pooling=false"
        );
        database.Open();
        using var read = new SqliteCommand("SELECT state FROM players", database);
        var state = JsonNode.Parse((string)read.ExecuteScalar()!)!;
        edit(state);
        using var write = new SqliteCommand("UPDATE players SET state = $state", database);
        write.Parameters.AddWithValue("$state", state.ToJsonString());
        write.ExecuteNonQuery();
        RelaunchSignedIn();
    }

    /// <summary>Reads the built packages where they lie, which spares a test their download.</summary>
    public void MountPackages()
    {
        foreach (var name in Enum.GetNames<kBUNDLE>().Append("ScreenEffect").Select(name => name.ToLowerInvariant()))
            BundleManager.Instance.Mount(
                name,
                new(File.OpenRead(Path.Combine(HeadlessHost.Artifacts, "content/AOS/1", name)))
            );
    }

    void SignIn()
    {
        MountPackages();
        Await<bool>(NetworkManager.Instance.ReqGetServerData);
        TableManager.Instance.LoadBundleTable();
        UITitle.PrepareGame();
        NetworkManager.Instance.ReqSignIn(kLOGIN_TYPE.Guest);
        Until(() => DataManager.Instance.IsUserLoaded);
    }
}
