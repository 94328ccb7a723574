/*
 * Checks how table rows are read and drawn: texts, dates, voice calls, loot, extra chapters, save
 * slots and character grades. Use supplies small tables and Load the user's data, both as JSON
 * text, before Tables, Data or a row is asked. The tables hold just enough rows to separate one
 * rule from the next, so changing a row can empty a test of its meaning.
 */
namespace Dovecrest.Tests;

public sealed class TableTests : CoreTest
{
    /// <summary>
    /// The number 1000 is replaced by the nickname in spoken text only, and inside longer numbers
    /// too: 10000 becomes Wren0. Spanish has no text here, so the spoken line falls back on English
    /// and the plain one stays empty.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Korean, "Wren 님", "1000 님", "Korean/box")]
    [InlineData(SystemLanguage.Spanish, "Wren has Wren0", "", "Default/box")]
    [InlineData(SystemLanguage.English, "Wren has Wren0", "1000 has 10000", "Default/box")]
    public void Only_spoken_texts_fall_back_on_English_and_name_the_player(
        SystemLanguage language,
        string spoken,
        string plain,
        string icon
    )
    {
        const string text = "{'SPEAKER':1000,'KOREAN':'1000 님','ENGLISH':'1000 has 10000'}";
        Load("{'NICKNAME':'Wren'}");
        LocalizationSettings.Instance.SetLanguage(language);

        Assert.Equal($"Wren : {spoken}", Parse<LocalizationStringData>(text).GetSpeakerText());
        Assert.Equal(plain, Parse<LanguageStringData>(text).GetString());
        Assert.Equal(icon, Parse<ShopIconData>("{'SPRITE_NAME':'box','KOREAN':true}").GetIconPath());
    }

    // The bounds are in milliseconds from now on the local wall clock, which here is nine hours ahead of UTC.
    [Theory]
    [InlineData(null, null, "shop notice character afterEnding welcome")]
    [InlineData(0L, 0L, "shop notice character dlc season")]
    [InlineData(-1L, 1L, "shop notice character afterEnding dlc season")]
    [InlineData(1L, 2L, "")]
    [InlineData(-2L, -1L, "character afterEnding")]
    [InlineData(1L, null, "shop notice")]
    [InlineData(null, -1L, "shop notice character afterEnding welcome")]
    public void Each_table_reads_its_dates_in_its_own_way(long? from, long? until, string valid)
    {
        Now = "1 12:00";
        // The wall-clock noon is stamped as if it were UTC, so it is not the real instant, which
        // is nine hours earlier.
        var noon = new DateTimeOffset(2024, 1, 1, 12, 0, 0, TimeSpan.Zero).ToUnixTimeMilliseconds();
        // The addition binds before the ??, so a null bound becomes 0, not noon.
        var (start, end) = (noon + from ?? 0, noon + until ?? 0);
        // The season is looked up in a loaded table, unlike the others, which carry their dates in
        // the row itself.
        Use(("CONTENT_DATE", $"[{{'TYPE':10,'VALUE':1,'DATE':{{'STDT':{start},'EDDT':{end}}}}}]"));

        (string Name, bool IsValid)[] rows =
        [
            (
                "shop",
                new ShopTableData
                {
                    SALE = true,
                    STDT = start,
                    EDDT = end,
                }.IsValid()
            ),
            ("notice", new NoticeTableData { STDT = start, EDDT = end }.IsValidTime()),
            ("character", new CharacterTableData { STDT = start }.IsValid()),
            ("afterEnding", new AfterEndingTableData { OPEN = true, OPEN_DT = start }.IsOpen()),
            ("dlc", new DLCTableData { AUTO_STDT = start, AUTO_EDDT = end }.IsValidAutoStart()),
            ("season", Tables.HasContentValue(ContentTableData.kTYPE.Halloween, 1)),
            ("welcome", new WelcomeVoiceTableData { STDT = start, EDDT = end }.IsValid()),
        ];
        // The cases show where the rules part. A start equal to now is enough for character but
        // not for afterEnding, and neither has an end. Shop and notice count as open when either
        // bound is 0, even with a start still to come, while dlc and season need both bounds and
        // include them.
        Assert.Equal(valid, string.Join(' ', rows.Where(row => row.IsValid).Select(row => row.Name)));
    }

    [Theory]
    [InlineData("20:59", VoiceCallTableData.kTYPE.Missed)]
    [InlineData("21:00", VoiceCallTableData.kTYPE.Loot)]
    [InlineData("22:45", VoiceCallTableData.kTYPE.Loot)]
    [InlineData("23:30", VoiceCallTableData.kTYPE.Loot)]
    [InlineData("23:31", VoiceCallTableData.kTYPE.Missed)]
    public void A_character_picks_up_in_the_boosted_hours_with_a_call_not_yet_heard(
        string time,
        VoiceCallTableData.kTYPE type
    )
    {
        // The boosted hours include both ends, 21:00 and 23:30, and a missing minute counts as 0.
        // Of the calls, 1 has been heard, 2 is locked and 4 is a missed one, which leaves 3 as the
        // only one to pick up.
        Use(
            ("VOICE_CALL_PROB", "[{'CHARACTER':1,'MIN':{'HOUR':21},'MAX':{'HOUR':23,'MIN':30}}]"),
            ("VALUE", "[{'INDEX':'101','VALUE':'100'}]"),
            (
                "VOICE_CALL",
                "[{'INDEX':1,'CHARACTER':1},{'INDEX':2,'CHARACTER':1,'LOCK':true},{'INDEX':3,'CHARACTER':1},{'INDEX':4,'CHARACTER':1,'TYPE':1}]"
            )
        );
        Load("{'RECORD_CALL':{'1':1}}");
        Now = $"1 {time}";

        var calls = Enumerable
            .Range(0, 20)
            .Select(_ => Tables.GetRandomVoiceCallData(kCHARACTER.JungHi, isIncludeMissed: true)!.INDEX);
        // Twenty draws must agree, so the outcome is certain on either side of the limits and not
        // just likely.
        Assert.Equal([type == VoiceCallTableData.kTYPE.Loot ? 3 : 4], calls.Distinct());
    }

    [Fact]
    public void The_loot_draw_follows_the_weights_and_exchanges_useless_coupons()
    {
        // The weights are 3, none and 1, so item 9 never comes up and 1004 takes a quarter of the
        // draws.
        Use(
            ("VALUE", "[{'INDEX':50,'VALUE':70}]"),
            (
                "LOOT_BOX",
                "[{'TYPE':1,'PROB':3,'ITEM_CODE':1003,'MIN_QTY':1,'MAX_QTY':2},{'TYPE':1,'ITEM_CODE':9},{'TYPE':1,'PROB':1,'ITEM_CODE':1004}]"
            )
        );
        Own((int)kITEM.UnlimitedCallCoupon);

        // The list is needed because the prizes are read twice; a lazy query would draw afresh for
        // each check.
        var prizes = Enumerable
            .Range(0, 2000)
            .Select(_ => Tables.GetRandomLootBoxData(LootBoxTableData.kTYPE.Free)!)
            .ToList();

        // With the unlimited coupon owned, 1004 is exchanged for 70 of item 1002, the amount set
        // in VALUE. The quantities of 1003 include both ends, 1 and 2.
        Assert.Equal(
            [(1002, 70), (1003, 1), (1003, 2)],
            prizes.Select(prize => (prize.ITEM_CODE, prize.QTY)).Distinct().Order()
        );
        // A quarter of 2000 is 500, and a margin of 100 is more than five standard deviations, so
        // chance will hardly ever fail this.
        Assert.InRange(prizes.Count(prize => prize.ITEM_CODE == 1002), 400, 600);
        // A box type without rows gives null.
        Assert.Null(Tables.GetRandomLootBoxData(LootBoxTableData.kTYPE.Pay));
    }

    [Fact]
    public void Extra_chapters_are_grouped_under_their_heading()
    {
        Use(
            (
                "DLC",
                "[{'INDEX':1,'TYPE':1,'ROUTE':true},{'INDEX':2,'TYPE':2,'ROUTE':true},{'INDEX':3,'TYPE':2},{'INDEX':4,'TYPE':2,'ROUTE':true}]"
            )
        );

        // Row 3, without ROUTE, is the heading of type 2 although row 2 comes first. Type 1 has
        // only a route row, which then stands for itself.
        Assert.Equal([1, 3], Tables.GetDLCTypes().Select(row => row.INDEX));
        Assert.Equal([2, 4], Tables.GetDLCRouteDatas(DLCTableData.kTYPE.AprilFools).Select(row => row.INDEX));
    }

    /// <summary>
    /// Slots 0 to 2 are open by default, which matches the 3 in VALUE. Any other slot is open once
    /// it has an entry in STORAGE, but an entry in slot 10 does not count as bought.
    /// </summary>
    [Theory]
    [InlineData(1, "0 1 2", false)]
    [InlineData(5, "0 1 2 5", true)]
    [InlineData(10, "0 1 2 10", false)] // the automatic save
    public void A_save_slot_is_open_by_default_or_by_purchase(int stored, string open, bool hasBought)
    {
        Use(("VALUE", "[{'INDEX':1000,'VALUE':10},{'INDEX':1001,'VALUE':3}]"));
        Load($"{{'STORAGE':{{'{stored}':{{}}}}}}");

        Assert.Equal(open, string.Join(' ', Enumerable.Range(0, 11).Where(Data.IsOpenStorageSlot)));
        Assert.Equal(hasBought, Data.HasPurchaseStorage());
    }

    /// <summary>
    /// The grade is one less than the number of copies and stops at MAX_GRADE: none gives -1, three
    /// give 2 and so do four.
    /// </summary>
    [Theory]
    [InlineData(0, -1, true)]
    [InlineData(1, 0, true)]
    [InlineData(3, 2, false)]
    [InlineData(4, 2, false)]
    public void Copies_of_a_character_raise_the_grade_until_the_box_has_nothing_to_give(
        int copies,
        int grade,
        bool isBoxValid
    )
    {
        // Character 101 is not owned either, but it has no LOOT, so it cannot keep the box valid
        // once 33 is at its highest grade.
        Use(("CHARACTER", "[{'INDEX':33,'MAX_GRADE':2,'LOOT':true},{'INDEX':101,'MAX_GRADE':2}]"));
        Load($"{{'ITEM':{{'33':{copies}}}}}");
        Assert.Equal((grade, isBoxValid), (Data.GetCharacterGrade(33), Data.IsValidCharacterBox()));
    }
}
