/*
 * Checks how sheets of comma-separated text become JSON tables. Each test writes VALUE.csv into a
 * temporary folder that the game is told to use as its sheet folder, then asks GoogleSheetManager
 * for the table. One test covers the conversion of headers and cells, the other which sheet names
 * are accepted.
 */
using System.Text.Json.Nodes;

namespace Dovecrest.Tests;

public sealed class SheetTests : IDisposable
{
    readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("dovecrest-");
    readonly Rig m_Game;

    /// <summary>
    /// The game is made here because a field initializer can't refer to m_Folder, which has to
    /// exist first.
    /// </summary>
    public SheetTests() => m_Game = Rig.Empty(new() { Settings = new() { SheetFolder = m_Folder.FullName } });

    public void Dispose()
    {
        // The game goes first, as it may still use the folder that is deleted next.
        m_Game.Dispose();
        m_Folder.Delete(recursive: true);
    }

    // A bar ends a row, from the second on.
    [Theory]
    [InlineData("INDEX,NAME_C,PRICE_S|||1,Pip,5", false, "")]
    [InlineData("INDEX,NAME_C,PRICE_S|||1,Pip,5", true, "[{'PRICE':'5'}]")]
    [InlineData(
        "INDEX,PRICE_S,NAME_A,NOTE_D|||1,5, a\\nb ,x|0,,0|2",
        false,
        "[{'INDEX':'1','NAME':'a\\nb'},{'INDEX':'2'}]"
    )]
    [InlineData(
        "REWARD|ITEM_1,QTY_1,ITEM_2,QTY_2||7,1,8,2|,,8",
        false,
        "[{'REWARD':[{'ITEM':'7','QTY':'1'},{'ITEM':'8','QTY':'2'}]},{'REWARD':[{'ITEM':'8'}]}]"
    )]
    [InlineData(
        "IF,,,DAY|TYPE,TIME|,HOUR,MIN|4,21,30,\"2,5\"",
        false,
        "[{'IF':{'TYPE':'4','TIME':{'HOUR':'21','MIN':'30'}},'DAY':'2,5'}]"
    )]
    [InlineData("PAY_A|CODE,HINT_C,NOTE_D||1,2,3", true, "[{'PAY':{'CODE':'1'}}]")]
    [InlineData("INDEX|||", false, "")]
    [InlineData("", false, "")]
    public void ASheetBecomesATable(string rows, bool forServer, string expected)
    {
        // A title line comes first, then three header rows, then data. The ending of a header
        // picks the audience: _S goes to the server, _C to the local table, _A to both, _D to
        // neither, and a plain name to the local one. Lower header rows nest objects, and numbered
        // names such as ITEM_1 and ITEM_2 form a list. Cells that are empty or 0 are left out, and
        // so is a row with nothing left.
        File.WriteAllText(Path.Combine(m_Folder.FullName, "VALUE.csv"), "A title\n" + rows.Replace('|', '\n'));
        var json = GoogleSheetManager.Instance.GetJson(
            "id",
            "VALUE",
            forServer ? GoogleSheetManager.kTYPE.Server : GoogleSheetManager.kTYPE.Local
        );
        // Parsing and writing again evens out the spacing. A sheet without rows gives empty text,
        // which isn't JSON and would make the parser throw.
        Assert.Equal(expected.Replace('\'', '"'), json == "" ? "" : JsonNode.Parse(json)!.ToJsonString());
    }

    [Theory]
    [InlineData("VALUE", true, true)]
    [InlineData("VALUE", false, false)]
    [InlineData("ABSENT", true, false)]
    [InlineData("./VALUE", true, false)]
    public void OnlyASheetInUseIsRead(string name, bool inUse, bool isRead)
    {
        File.WriteAllText(Path.Combine(m_Folder.FullName, "VALUE.csv"), "\nINDEX\n\n\n1");
        GoogleSheetSetting.Instance.m_ListOfSheetData.Add(
            new()
            {
                NAME = name,
                ID = "id",
                USE = inUse,
            }
        );
        // The name must match an entry that is in use. "./VALUE" leads to the same file on disk
        // and still gives nothing, as does a listed sheet without a file.
        Assert.Equal(isRead, GoogleSheetManager.Instance.GetJson(name) != "");
    }
}
