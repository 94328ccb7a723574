/*
 * Writes the content a backend starts from in the tests, with a few rows for each rule. Write puts
 * the server's own tables into plain files and the shared ones into a zip archive, and Table turns
 * the shorthand of both into JSON. Rows refer to each other by code and name across tables, and
 * RuleTests expects amounts worked out from them, so a row can't be changed on its own.
 */
using System.IO.Compression;

namespace Dovecrest.Tests;

/// <summary>Tables just big enough to show each rule, so that tuning the real game breaks no test here.</summary>
static class SmallContent
{
    /// <summary>
    /// Three folders above the test binaries. Write takes the real REFUSAL.json from here.
    /// </summary>
    public static readonly string Artifacts = Path.GetFullPath(Path.Combine(AppContext.BaseDirectory, "../../.."));

    /// <summary>
    /// Each key becomes the name of a file in the archive. Several rows are there to be turned
    /// down: late comes one minute after noon, SHOP 4 was on sale only from 1 to 2, and SHOP 6
    /// costs one more than the 20 the player has. LOOT_BOX type 1 begins with a row of PROB 0, so a
    /// draw has to pass over it and give 9 of item 1002. VOICE_CALL 15 is locked, which leaves 11
    /// and 12 for character 1.
    /// </summary>
    static readonly Dictionary<string, string> s_Shared = new()
    {
        ["VALUE"] = Values(
            (1, 60),
            (2, 2),
            (3, 4),
            (20, 10),
            (21, 7),
            (22, 100),
            (23, 20),
            (30, 5),
            (31, 1),
            (33, 2),
            (50, 55),
            (101, 100),
            (1000, 4),
            (1001, 2),
            (1002, 6),
            (1003, 3),
            (2000, 2)
        ),
        ["COINCIDENCE"] = """
            {'DIRECTION_FILE':'first','DAY':1,'VOICE_CALL':13,'VIDEO_CALL':'7101'},
            {'DIRECTION_FILE':'evening','DAY':1,'TIME':{'HOUR':20},'ENDING':{'CHECK':1}},
            {'DIRECTION_FILE':'fired','DAY':1,'TIME':{'HOUR':20},'GAMEOVER':'evening'},
            {'DIRECTION_FILE':'branch','DAY':2,'TIME':{'HOUR':9},'IF':{'TYPE':5}},
            {'DIRECTION_FILE':'noon','DAY':2,'TIME':{'HOUR':12}},
            {'DIRECTION_FILE':'late','DAY':2,'TIME':{'HOUR':12,'MIN':1}},
            {'DIRECTION_FILE':'finale','DAY':5}
            """,
        ["FATE_1"] = "{'DIRECTION_FILE':'juno','DAY':8},{'DIRECTION_FILE':'side','DAY':9,'IF':{'TYPE':5}}",
        ["FATE_2"] = "{'DIRECTION_FILE':'leander','DAY':8}",
        ["DESTINY_EATER"] = "{'DIRECTION_FILE':'moth','DAY':9}",
        ["Story/SELECT"] = """
            {'DIRECTION_FILE':'first','INDEX':1,'REWARD':[{'CODE':1,'VALUE':2}]},
            {'DIRECTION_FILE':'first','INDEX':2,'REWARD':[{'CODE':2,'VALUE':1}]}
            """,
        ["DLC"] = "{'INDEX':11,'PAY':{'ITEM_CODE':1003,'QTY':3},'REWARD':[{'ITEM_CODE':101,'QTY':1}]}",
        ["DLC_STORY"] = "{'DIRECTION_FILE':'extra','DLC_INDEX':11,'DAY':1,'VOICE_CALL':14}",
        ["AFTER_ENDING"] =
            "{'DIRECTION_FILE':'after','OPEN':true,'PAY':{'ITEM_CODE':1003,'QTY':2},'CONDITION':{'TYPE':1,'VALUES':[{'VALUE':'first'}]}}",
        ["SHOP"] = """
            {'INDEX':6101,'SALE':true,'REWARD':[{'ITEM_CODE':1008,'QTY':1}]},
            {'INDEX':1,'SALE':true,'MAX_PURCHASE':1,'PAY':{'ITEM_CODE':1003,'QTY':4},'REWARD':[{'ITEM_CODE':1002,'QTY':50}]},
            {'INDEX':2,'SALE':true,'AOS_PID':'tears','REWARD':[{'ITEM_CODE':1001,'QTY':30}]},
            {'INDEX':3,'SALE':true,'AOS_PID':'hoard','REWARD':[{'ITEM_CODE':1001,'QTY':300}]},
            {'INDEX':4,'SALE':true,'STDT':1,'EDDT':2},
            {'INDEX':5,'SALE':true,'IF':{'TYPE':2,'CONDITION':[{'VALUE':'finale'}]}},
            {'INDEX':6,'SALE':true,'PAY':{'ITEM_CODE':1003,'QTY':21}}
            """,
        ["LOOT_BOX"] = """
            {'TYPE':1,'PROB':0,'ITEM_CODE':1003,'MIN_QTY':1,'MAX_QTY':1},
            {'TYPE':1,'PROB':1,'ITEM_CODE':1002,'MIN_QTY':9,'MAX_QTY':9},
            {'TYPE':2,'PROB':1,'ITEM_CODE':1004,'MIN_QTY':1,'MAX_QTY':1}
            """,
        ["CHARACTER"] =
            "{'INDEX':1,'DEFAULT':true,'LOOT':true,'MAX_GRADE':1},{'INDEX':210,'LOOT':true,'MAX_GRADE':1},{'INDEX':101}",
        ["COSTUME"] = "{'ITEM_CODE':2001,'CHAR_CODE':1}",
        ["VOICE_CALL"] =
            "{'INDEX':11,'CHARACTER':1},{'INDEX':12,'CHARACTER':1,'TYPE':1},{'INDEX':15,'CHARACTER':1,'LOCK':true}",
        ["VOICE_CALL_PROB"] = "{'CHARACTER':1,'MIN':{'HOUR':21},'MAX':{'HOUR':23,'MIN':30}}",
        ["VIDEO_CALL"] = "{'INDEX':7101,'CHARACTER':1,'TYPE':1},{'INDEX':7201,'CHARACTER':1,'TYPE':2}",
        ["CONTENT_DATE"] = "{'TYPE':1,'VALUE':2,'DATE':{'STDT':1,'EDDT':9999999999999}}",
        ["ACHIEVEMENT"] = """
            {'INDEX':30,'SEASON':2,'COUNT':2,'REWARD':[{'ITEM_CODE':1002,'QTY':5}]},
            {'INDEX':32,'SEASON':2,'COUNT':1,'REWARD':[{'ITEM_CODE':1002,'QTY':7}]},
            {'INDEX':300,'SEASON':3,'COUNT':1}
            """,
        ["ACHIEVEMENT_REWARD"] = "{'SEASON':2,'REWARD':{'ITEM_CODE':500,'QTY':1}}",
    };

    /// <summary>
    /// Mail 1 gives the 20 of item 1003 that the tests reckon from, and mail 2 ran out long ago. An
    /// empty string still makes a valid table: PRODUCT is written as [].
    /// </summary>
    static readonly Dictionary<string, string> s_Own = new()
    {
        ["VERSION"] = "{'BUNDLE_VERSION':1}",
        ["MAIL"] =
            "{'MAIL_ID':1,'MESSAGE':{'ENGLISH':'Welcome'},'REWARD':[{'ITEM_CODE':1003,'QTY':20}]},{'MAIL_ID':2,'STDT':1,'EDDT':2}",
        ["PRODUCT"] = "",

        // A coupon for each item, named by its code, lets a test own what it needs.
        ["COUPON"] = string.Join(
            ',',
            from code in (int[])[1001, 1004, 1005, 1007, 1099, 1104, 1200, 1201, 1300, 1401]
            select $"{{'CODE':'{code}','REWARD':[{{'ITEM_CODE':{code},'QTY':10}}]}}"
        ),
    };

    /// <summary>
    /// The folder has to be new, as neither the copy nor the archive replaces a file that is
    /// already there.
    /// </summary>
    public static void Write(string folder)
    {
        var server = Directory.CreateDirectory(Path.Combine(folder, "server")).FullName;
        File.Copy(Path.Combine(Artifacts, "server/REFUSAL.json"), Path.Combine(server, "REFUSAL.json"));
        foreach (var (name, rows) in s_Own)
            File.WriteAllText(Path.Combine(server, $"{name}.json"), Table(rows));

        var packages = Directory.CreateDirectory(Path.Combine(folder, "content/AOS/1")).FullName;
        // The archive is complete only when it is disposed at the end of the method, so it can't
        // be read before Write returns.
        using var scripts = ZipFile.Open(Path.Combine(packages, "scripts"), ZipArchiveMode.Create);
        foreach (var (name, rows) in s_Shared)
        {
            // An archive being created takes one open entry at a time, so each writer has to be
            // closed before the loop goes on.
            using var entry = new StreamWriter(
                scripts.CreateEntry($"Assets/Editor Default Resources/BundleResources/Scripts/{name}.json").Open()
            );
            entry.Write(Table(rows));
        }
    }

    /// <summary>
    /// Every apostrophe becomes a double quote, so no text in a row may contain one. The row
    /// {'INDEX':11} turns into [{"INDEX":11}].
    /// </summary>
    static string Table(string rows) => $"[{rows.Replace('\'', '"')}]";

    /// <summary>
    /// The pair (1, 60) becomes {'INDEX':1,'VALUE':60}, still in single quotes, which Table
    /// replaces later.
    /// </summary>
    static string Values(params (int Key, int Value)[] rows) =>
        string.Join(',', rows.Select(row => $"{{'INDEX':{row.Key},'VALUE':{row.Value}}}"));
}
