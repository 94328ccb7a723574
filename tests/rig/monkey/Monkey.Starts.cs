namespace Dovecrest.Tests;

// Where and when a run begins.
public sealed partial class Monkey
{
    static readonly DateTime[] kDATES =
    [
        new(2026, 12, 28, 9, 0, 0),
        new(2026, 12, 31, 23, 50, 0),
        new(2027, 3, 13, 22, 0, 0),
        new(2027, 7, 15, 12, 0, 0),
        new(2027, 10, 30, 18, 0, 0),
    ];

    /// <summary>An ending or a game over to begin in: random choices would hardly ever earn one.</summary>
    StoryTableData? m_Finale;

    Rig Begin()
    {
        var options = new RigOptions
        {
            Seed = m_Seed,
            Videos = new BlankVideos(),
            Start = AnyOf(kDATES),
            Zone = AnyOf(["Asia/Seoul", "America/New_York", "Asia/Kathmandu"]),
            Language = AnyOf<SystemLanguage>([.. Rig.Languages]),
            ScreenHeight = AnyOf([Design.Height, Design.MaxHeight]),
        };
        return (m_Seed % 8) switch
        {
            0 => Rig.FromLogo(options),
            1 or 2 => Rig.InLobby(options),
            3 => Rig.InLobby(options, game => game.UnlockEverything()),
            _ => Rig.InLobby(options, PlayAhead),
        };
    }

    /// <summary>Has the server count much of a route as read, so that its last days and its endings are near.</summary>
    void PlayAhead(Rig game)
    {
        game.UnlockEverything();
        var (type, character) = AnyOf([
            (kSTORY_TYPE.Coincidence, kCHARACTER.None),
            (kSTORY_TYPE.Fate, kCHARACTER.JungHi),
            (kSTORY_TYPE.Fate, kCHARACTER.Leo),
            (kSTORY_TYPE.Fate, kCHARACTER.Sol),
            (kSTORY_TYPE.Destiny, kCHARACTER.Eater),
            (kSTORY_TYPE.Destiny, kCHARACTER.Zuvuvod),
        ]);
        game.Await(done => NetworkManager.Instance.ReqChooseRoot(type, character, done));
        var rows = TableManager.Instance.GetStoryDatas(type, character);
        foreach (var row in rows.Where(row => !row.IsBranch() && !row.IsGameOver()).SkipLast(m_Chance.Next(3)))
            game.Await(done => NetworkManager.Instance.ReqClearStory(row, false, null, done));
        m_Finale = AnyOf([.. rows.Where(row => row.IsBranch() || row.IsGameOver())]);
    }
}
