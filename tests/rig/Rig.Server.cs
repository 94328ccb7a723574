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
