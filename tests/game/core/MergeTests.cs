/*
 * Checks how replies from the server are merged into the player's data. The constructor loads one
 * full record, and each test merges something partial over it. Results are mostly read back from
 * the serialised UserData, so the cases can name a path in the JSON instead of needing code of
 * their own. The remaining tests follow a merge or load into what depends on the data: purchase
 * counts, red dots, save slot titles and the server record.
 */
using System.Text.Json.Nodes;

namespace Dovecrest.Tests;

public sealed class MergeTests : CoreTest
{
    /// <summary>
    /// Some gaps are deliberate. STORY_FATE names neither a character nor a first date, so
    /// character 2 must come from its story l1a and the date 11 from DAY_DT. Numbers appear both
    /// plain and as strings.
    /// </summary>
    const string FullLoad = """
        {'DT':5, 'NICKNAME':'Wren', 'CSRF_TOKEN':'t1', 'AD':{'SUM':4,'COUNT':2},
         'ITEM':{'1003':2,'5001':'1'}, 'CHARACTER':{'1':{'INDEX':1,'COSTUME':5001},'2':{'INDEX':2,'COSTUME':5002}},
         'GAME_OVER':{'5':true}, 'LOG':{'1':0}, 'COUPON':{'DOVE1':true}, 'ACHIEVEMENT_REWARD':{'2':true},
         'ACHIEVEMENT':{'30':{'COUNT':{'a':1,'DT':99}}},
         'MAIL':{'9000000000':{'MAIL_ID':9000000000,'TYPE':1,'REWARD':[{'ITEM_CODE':1003,'QTY':5}]}},
         'STORY':{'DAY':2,'DAY_DT':7,'FIRST_DT':6,'FAVOR':{'1':3},'STORY_RESULT':{'c1a':{'CLEAR_DT':8,'SELECT':{'4':true}},'c1b':{'ENTER_DT':9}}},
         'STORY_FATE':{'DAY':1,'DAY_DT':11,'STORY_RESULT':{'l1a':{'ENTER_DT':12}}},
         'STORY_DLC':{'7':{'STORY':{'DAY':1,'STORY_RESULT':{'x1a':{'CLEAR_DT':1}}}}},
         'STORAGE':{'3':{'INDEX':3,'MEMO':'old','STORY':{'FIRST_DT':6,'FAVOR':{'1':3},'STORY_RESULT':{'c1a':{'CLEAR_DT':1},'c2a':{'CLEAR_DT':2}}}}},
         'RECORD_STORY':{'c1a':{'DIRECTION_FILE':'c1a','DAY':1,'SELECT':{'4':true}}},
         'PURCHASE':{'6601':{'100':'tx1'}}}
        """;

    public MergeTests()
    {
        // The costume table leaves out 5002, which the load gives to character 2 and the player
        // does not own; it reads back as 0. The shop row ties the product id "starter" to index
        // 6601.
        Use(("SHOP", "[{'INDEX':6601,'AOS_PID':'starter'}]"), ("COSTUME", "[{'ITEM_CODE':5001},{'ITEM_CODE':5003}]"));
        Load(FullLoad);
    }

    /// <summary>
    /// The rule differs by section. Story results, items, coupons and game-overs are added to, and
    /// a null removes a single story result. LOG and a mail's rewards are replaced. A save slot
    /// keeps its routes when the reply names none, and loses the old ones when it names one. A null
    /// STORY changes nothing, but a null STORY_FATE clears that route. Entries that cannot be read,
    /// such as the item key "x" or the favour 1.5, are skipped while their neighbours are taken.
    /// </summary>
    [Theory]
    [InlineData("{}", "STORY.STORY_RESULT.*.DIRECTION_FILE", "['c1a','c1b']")]
    [InlineData("{}", "STORY_FATE.CHARACTER", "2")]
    [InlineData("{}", "STORY_FATE.FIRST_DT", "11")]
    [InlineData("{}", "CHARACTER.*.COSTUME", "[5001,0]")]
    [InlineData("{}", "ACHIEVEMENT_SEASON_REWARD", "[2]")]
    [InlineData("{'NICKNAME':'Jay'}", "NICKNAME", "'Jay'")]
    [InlineData("{'NICKNAME':'Jay'}", "CSRF_TOKEN", "'t1'")]
    [InlineData("{'AD':{'COUNT':3}}", "AD", "{'SUM':4,'COUNT':3,'EDDT':0}")]
    [InlineData("{'STORY':null}", "STORY.DAY", "2")]
    [InlineData(
        "{'STORY_FATE':null}",
        "STORY_FATE",
        "{'CHARACTER':0,'FIRST_DT':0,'DAY':0,'DAY_DT':0,'ENDING':0,'STORY_RESULT':[],'FAVOR':[]}"
    )]
    [InlineData(
        "{'STORY':{'STORY_RESULT':{'c1a':null,'c2a':{},'never':null}}}",
        "STORY.STORY_RESULT.*.DIRECTION_FILE",
        "['c1b','c2a']"
    )]
    [InlineData("{'STORY':{'STORY_RESULT':null}}", "STORY.STORY_RESULT", "[]")]
    [InlineData("{'STORY':{'DAY':3}}", "STORY.STORY_RESULT.*.CLEAR_DT", "[8,0]")]
    [InlineData(
        "{'STORY':{'STORY_RESULT':{'c1a':{'SELECT':{'6':0,'4':0}}}}}",
        "STORY.STORY_RESULT.*.SELECT",
        "[[4,6],[]]"
    )]
    [InlineData("{'STORY':{'FAVOR':{'1':'4','3':1.5,'2':-1}}}", "STORY.FAVOR.*.QTY", "[4,-1]")]
    [InlineData("{'STORY':{'FAVOR':null}}", "STORY.FAVOR", "[]")]
    [InlineData(
        "{'STORY_DLC':{'7':{'STORY':{'STORY_RESULT':null}},'8':{'STORY':{'STORY_RESULT':{'y1a':{}}}}}}",
        "STORY_DLC.*.STORY.STORY_RESULT.*.DIRECTION_FILE",
        "[[],['y1a']]"
    )]
    [InlineData("{'STORAGE':{'3':{'MEMO':'new'}}}", "STORAGE.*.STORY.FIRST_DT", "[6]")]
    [InlineData("{'STORAGE':{'3':{'STORY_FATE':{'FIRST_DT':1}}}}", "STORAGE.*.STORY.FIRST_DT", "[0]")]
    [InlineData(
        "{'STORAGE':{'3':{'STORY':{'STORY_RESULT':{'c1b':{}}}}}}",
        "STORAGE.*.STORY.STORY_RESULT.*.DIRECTION_FILE",
        "[['c1b']]"
    )]
    [InlineData("{'ITEM':{'1003':1,'x':9,'1001':'many','1002':'7'}}", "ITEM.*.QTY", "[1,1,7]")]
    [InlineData("{'CHARACTER':{'2':{'COSTUME':5003}},'ITEM':{'5003':1}}", "CHARACTER.*.COSTUME", "[5001,5003]")]
    [InlineData("{'GAME_OVER':{'5':1,'9':1}}", "GAME_OVER", "[5,9]")]
    [InlineData("{'LOG':{'3':0,'2':0}}", "LOG", "[3,2]")]
    [InlineData("{'COUPON':{'DOVE1':1,'':1,'PIP':1}}", "COUPON", "['DOVE1','PIP']")]
    [InlineData(
        "{'ACHIEVEMENT':{'30':{'COUNT':{'b':2,'c':{},'a':5},'REWARD_DT':1}}}",
        "ACHIEVEMENT",
        "[{'INDEX':30,'COUNT':[{'INDEX':'a','VALUE':5},{'INDEX':'b','VALUE':2}],'REWARD_DT':1}]"
    )]
    [InlineData("{'MAIL':{'9000000000':{'OPEN_DT':4,'REWARD':[{'QTY':1}]}}}", "MAIL.*.REWARD.*.QTY", "[[1]]")]
    [InlineData("{'MAIL':{'9000000000':null,'2':{'MAIL_ID':2}}}", "MAIL.*.MAIL_ID", "[2]")]
    [InlineData("{'RECORD_STORY':{'c1a':{'SELECT':{'4':1,'5':1}}}}", "RECORD_STORY.*.SELECT", "[[4,5]]")]
    [InlineData("{'AFTER_ENDING':{'a1':{'PURCHASE_DT':3,'SELECT':{}}}}", "AFTER_ENDING.*.PURCHASE_DT", "[3]")]
    [InlineData("{'ITEM':[1],'MAIL':7,'STORY':'x','STORAGE':{'3':null},'NICKNAME':'Jay'}", "NICKNAME", "'Jay'")]
    public void A_reply_changes_what_it_names_and_nothing_else(string reply, string path, string expected)
    {
        Merge(reply);
        // Compared as text, so the order of properties and list entries counts as well as their
        // values.
        Assert.Equal(
            Quoted(expected),
            Select(JsonNode.Parse(Json.Write(Data.UserData))!, path.Split('.')).ToJsonString()
        );

        // Follows the path one step at a time: a name enters an object, and "*" applies the rest
        // of the path to each element and collects the answers in an array. For
        // "MAIL.*.REWARD.*.QTY" this gives arrays within an array. The clone at the end is needed
        // because a JsonNode can have one parent, and adding a node that still belongs to the
        // document would throw.
        static JsonNode Select(JsonNode node, string[] path) =>
            path switch
            {
                [] => node.DeepClone(),
                ["*", .. var rest] => new JsonArray([.. node.AsArray().Select(element => Select(element!, rest))]),
                [var name, .. var rest] => Select(node[name]!, rest),
            };
    }

    [Fact]
    public void A_full_load_forgets_the_player_before()
    {
        // tx1 was in the first load and is named again, so the count is 2 and not 3. The shop
        // index and the product id must lead to the same count.
        Merge("{'PURCHASE':{'6601':{'100':'tx1','200':'tx2'}}}");
        Assert.Equal(
            (2, 2),
            (IAPManager.Instance.GetPurchasedCount("6601"), IAPManager.Instance.GetPurchasedCount("starter"))
        );

        // Unlike a merge, a load keeps nothing that it does not name.
        Load("{'NICKNAME':'Jay'}", kLOGIN_TYPE.Apple);

        // Comparing with a new record covers the sections one by one without listing them,
        // including those added later.
        Assert.Equal(Json.Write(new UserData { NICKNAME = "Jay" }), Json.Write(Data.UserData));
        Assert.Equal(0, IAPManager.Instance.GetPurchasedCount("6601"));
        Assert.Equal(kLOGIN_TYPE.Apple, PreferenceManager.Instance.Load<SettingData>().LOGIN_TYPE);
    }

    /// <summary>
    /// Merged over the items of the full load, where 5001 is already 1. Naming it again with the
    /// same quantity is no rise and lights nothing. Item 1003 does rise, from 2 to 9, but has no
    /// place to light.
    /// </summary>
    [Theory]
    [InlineData("{}", "")]
    [InlineData("{'1004':1}", "PhoneCall")]
    [InlineData("{'1099':1,'1104':1}", "")]
    [InlineData("{'1005':1,'1007':1,'1108':1,'5003':1}", "VideoCall Costume CharacterBox SpecialCharacterBox")]
    [InlineData("{'5001':1,'1003':9}", "")]
    public void An_item_that_rose_lights_the_place_where_it_is_used(string items, string dots)
    {
        Merge($"{{'ITEM':{items}}}");
        Assert.Equal(dots, LitDots);
    }

    [Fact]
    public void A_save_slot_is_titled_after_the_last_story_cleared_on_its_furthest_route()
    {
        // The slot is fetched once and read after each merge, so merges have to change this object
        // and not put another in its place.
        var slot = Data.GetStorageData(3)!;
        Assert.Equal(("Title of c2a", kCHARACTER.None), (slot.GetStorageTitle(), slot.GetCharacter()));

        // Naming any route replaces the slot's routes. The fate route now decides the title, and
        // l1b wins although the reply lists it before l1a.
        Merge(
            "{'STORAGE':{'3':{'STORY':{'FIRST_DT':1},'STORY_FATE':{'FIRST_DT':2,'CHARACTER':2,'STORY_RESULT':{'l1b':{},'l1a':{}}}}}}"
        );
        Assert.Equal(
            ("Title of l1b", kCHARACTER.Leo, false),
            (slot.GetStorageTitle(), slot.GetCharacter(), slot.IsEmpty())
        );

        // The fate route merged just before goes too, although the reply does not mention it, so
        // the slot is empty.
        Merge("{'STORAGE':{'3':{'STORY':null}}}");
        Assert.Equal(("", true), (slot.GetStorageTitle(), slot.IsEmpty()));
    }

    /// <summary>
    /// Of the VERSION list, the entry for client version 122 is used and the one for 121 passed
    /// over; with no match the bundle version stays 0. A SERVER_VERSION beside the list overrides
    /// the one in the entry, 9 over 3.
    /// </summary>
    [Theory]
    [InlineData(
        "{'VERSION':[{'CLIENT_VERSION':121,'BUNDLE_VERSION':1},{'CLIENT_VERSION':122,'BUNDLE_VERSION':2,'SERVER_VERSION':3}]}",
        2,
        3
    )]
    [InlineData("{'VERSION':[{'CLIENT_VERSION':122,'BUNDLE_VERSION':2,'SERVER_VERSION':3}],'SERVER_VERSION':9}", 2, 9)]
    [InlineData("{'VERSION':[{'CLIENT_VERSION':121,'BUNDLE_VERSION':1}],'SERVER_VERSION':9}", 0, 9)]
    public void The_server_record_is_this_versions_under_the_common_one(string platform, int bundle, int server)
    {
        Data.SetServerData(Quoted($"{{'DT':77,'AOS':{platform}}}"));
        Assert.Equal(
            (77, bundle, server),
            (Data.ServerData.DT, Data.ServerData.VERSION.BUNDLE_VERSION, Data.ServerData.VERSION.SERVER_VERSION)
        );
    }
}
