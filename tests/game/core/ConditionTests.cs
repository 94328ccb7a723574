/*
 * Checks when story, shop and after-ending conditions hold. The constructor loads one small set of
 * story rows as both a fate and a destiny route and records the same results on both, so that a
 * tested measure has a known value. Conditions are then built by hand or parsed from JSON, and
 * IsCondition is asked for its verdict. Holds fixes the range of stories from r1from to r2until,
 * while the stories outside that range carry amounts large enough to show up if they were counted.
 */
using static Dovecrest.IfData.kTYPE;

namespace Dovecrest.Tests;

public sealed class ConditionTests : CoreTest
{
    // Every measure has a value of its own, so a kind that reads the wrong one fails.
    const int Hi = 11,
        Leo = 23,
        Sol = 37,
        Zuvuvod = 41,
        Eater = 53,
        Rival = 67,
        ShaSha = 71;
    /// <summary>
    /// Counts over the range that Holds uses. Missed is 2 because r1missed and r2missed lie inside
    /// it and r3missed comes a day too late. The evaded counts step down by one because, of the
    /// five choices in r2until, four give nothing under key 1, three nothing under key 2 and two
    /// nothing under key 3.
    /// </summary>
    const int Missed = 2,
        EvadedHi = 8,
        EvadedLeo = 7,
        EvadedSol = 6,
        PleasedSol = 3;

    public ConditionTests()
    {
        // The times place each story against the bounds: r1early is an hour before r1from, and
        // r2late a single minute after r2until. r3dark has a condition of its own and gets no
        // result below, so it stands for a story not yet reached.
        StoryTableData[] rows =
        [
            Week.Story("r1early", "08:00"),
            Week.Story("r1from", "09:00"),
            Week.Story("r1missed", "10:00"),
            Week.Story("r2missed", "07:00"),
            Week.Story("r2until", "08:00"),
            Week.Story("r2late", "08:01"),
            Week.Story("r3missed", "01:00"),
            Week.Branch("r3dark", "20:00", ZuvuvodDark, "r2until", 0),
        ];
        // The sums are split over several choices, so reading one story or one choice is not
        // enough. Key 1 gets Hi - 1 = 10 from r1from and 1 from the first choice of r2until, which
        // makes 11. Key 2 gets 21 + 1 + 1 = 23, and key 3 gets 34 + 1 + 1 + 1 = 37. The entries of
        // 1000 belong to stories that must not count: two out of range and one missed.
        Use(
            ("FATE_1", rows),
            ("DESTINY_ZUVUVOD", rows),
            (
                "Story/SELECT",
                new[]
                {
                    Week.Choice("r1early", 1, (1, 1000)),
                    Week.Choice(
                        "r1from",
                        1,
                        (1, Hi - 1),
                        (2, Leo - 2),
                        (3, Sol - 3),
                        (100, Zuvuvod),
                        (210, Eater),
                        (305, Rival),
                        (101, ShaSha)
                    ),
                    Week.Choice("r1missed", 1, (1, 1000)),
                    Week.Choice("r2until", 1, (1, 1), (2, 1), (3, 1)),
                    Week.Choice("r2until", 2, (2, 1), (3, 1)),
                    Week.Choice("r2until", 3, (3, 1), (999, 1)),
                    Week.Choice("r2until", 4),
                    Week.Choice("r2until", 5),
                    Week.Choice("r2late", 1, (1, 1000)),
                }
            )
        );

        // Both routes get the same results. The choices of r2until are listed as 3, 1, 2, 4, 5, so
        // the sums must not depend on the order in which choices were taken.
        const string results = "r1early:C1 r1from:C1 r1missed:M1 r2missed:M r2until:EC31245 r2late:C1 r3missed:M";
        (Data.UserFateStoryData.CHARACTER, Data.UserFateStoryData.STORY_RESULT) = (kCHARACTER.JungHi, Results(results));
        (Data.UserDestinyStoryData.CHARACTER, Data.UserDestinyStoryData.STORY_RESULT) = (
            kCHARACTER.Zuvuvod,
            Results(results)
        );
    }

    [Theory]
    [InlineData(">=", Hi, HiHappy, SolStrangeStory, SolIfStrangeStory)]
    [InlineData("<", Hi, HiNormal)]
    [InlineData(">=", Leo, HiRabbit, LeoHappy)]
    [InlineData("<=", Leo, LeoJames)]
    [InlineData("<", Leo, LeoNormal)]
    [InlineData(">=", Sol, SolHappy, SolIfHappy)]
    [InlineData("<", Sol, SolNormal, SolIfNormal)]
    [InlineData(">=", Missed, HiDark, LeoDark, SolDark, SolIfDark)]
    [InlineData(">=", EvadedHi, HiWonSeock)]
    [InlineData(">=", EvadedLeo, LeoSphinx)]
    [InlineData(">=", EvadedSol, SolSuperSaiyan, SolSiu, SolIfSuperSaiyan, SolIfSiu)]
    [InlineData(">=", PleasedSol, HiGirl)]
    [InlineData(">=", Zuvuvod, EaterAbsurd1, EaterDark, ZuvuvodHappy)]
    [InlineData("<", Zuvuvod, ZuvuvodDark, ZuvuvodNormal)]
    [InlineData(">=", Eater, EaterHappy, ZuvuvodAbsurd1)]
    [InlineData("<=", Eater, ZuvuvodAbsurd3)]
    [InlineData("<", Eater, EaterAbsurd2, EaterNormal)]
    [InlineData(">=", Hi + Leo + Sol, EaterAbsurd3)]
    [InlineData(">=", Rival, ZuvuvodAbsurd2)]
    [InlineData(">=", ShaSha, ShaShaHappy)]
    [InlineData("<", ShaSha, ShaShaBad)]
    public void Each_kind_compares_its_measure_with_the_threshold(
        string comparison,
        int measure,
        params IfData.kTYPE[] kinds
    )
    {
        // The three places stand for thresholds one below, equal to and one above the measure,
        // read as "measure comparison threshold". With Hi = 11 the thresholds are 10, 11 and 12:
        // ">=" gives true, true, false; "<=" gives false, true, true; "<" gives false, false,
        // true.
        bool[] expected = [comparison == ">=", comparison != "<", comparison != ">="];
        Assert.All(
            kinds,
            kind => Assert.Equal(expected, Enumerable.Range(measure - 1, 3).Select(value => Holds(kind, value)))
        );
    }

    /// <summary>
    /// An empty or unknown FROM counts from the first story, so r1early adds its 1000 to Hi. An
    /// UNTIL or REQUIRE that names the unreached r3dark fails even at threshold 0, but a story
    /// cleared as missed satisfies both. None holds whatever it names.
    /// </summary>
    [Theory]
    [InlineData(HiHappy, 1000 + Hi, "", "r2until", "", true)]
    [InlineData(HiHappy, 1000 + Hi, "nowhere", "r2until", "", true)]
    [InlineData(HiHappy, 0, "", "r3dark", "", false)]
    [InlineData(HiHappy, 0, "", "r2until", "r3dark", false)]
    [InlineData(HiHappy, 0, "", "r2missed", "r3missed", true)]
    [InlineData(HiHappy, 1, "", "", "", false)]
    [InlineData(HiWonSeock, 1, "", "r1missed", "", false)]
    [InlineData(LeoJamesBanz, 0, "", "r2until", "", true)]
    [InlineData(LeoJamesBanz, 0, "", "r2late", "", false)]
    [InlineData(None, 0, "", "r3dark", "", true)]
    public void A_condition_looks_only_at_the_stories_it_names(
        IfData.kTYPE kind,
        int value,
        string from,
        string until,
        string require,
        bool holds
    ) =>
        Assert.Equal(
            holds,
            new IfData
            {
                TYPE = kind,
                VALUE = value,
                FROM = from,
                UNTIL = until,
                REQUIRE = require,
            }.IsCondition()
        );

    [Fact]
    public void A_condition_reads_its_own_route()
    {
        // Emptying the destiny results leaves the fate results in place. HiHappy still holds at
        // threshold 0, while the two destiny kinds fail even there.
        Data.UserDestinyStoryData.STORY_RESULT.Clear();
        Assert.Equal([true, false, false], new[] { HiHappy, EaterHappy, ZuvuvodHappy }.Select(kind => Holds(kind, 0)));
    }

    [Fact]
    public void The_dark_ending_takes_precedence_over_the_normal_one()
    {
        // Raises the threshold on the loaded r3dark row from 0 to 42, so that its dark condition,
        // 41 < 42, now holds. ZuvuvodNormal at 42 would hold by its own comparison, and has to
        // give way.
        Tables.GetStoryData(kSTORY_TYPE.Destiny, kCHARACTER.Zuvuvod, ZuvuvodDark)!.IF.VALUE = Zuvuvod + 1;
        Assert.False(Holds(ZuvuvodNormal, Zuvuvod + 1));
    }

    /// <summary>
    /// TYPE 1 needs every listed story on record and TYPE 2 needs one. With no list at all, both
    /// hold.
    /// </summary>
    [Theory]
    [InlineData("{'TYPE':1}", true)]
    [InlineData("{'TYPE':2}", true)]
    [InlineData("{'TYPE':1,'CONDITION':[{'VALUE':'seen'}]}", true)]
    [InlineData("{'TYPE':1,'CONDITION':[{'VALUE':'seen'},{'VALUE':'new'}]}", false)]
    [InlineData("{'TYPE':2,'CONDITION':[{'VALUE':'seen'},{'VALUE':'new'}]}", true)]
    [InlineData("{'TYPE':2,'CONDITION':[{'VALUE':'new'}]}", false)]
    public void A_product_asks_for_all_or_any_of_its_stories(string condition, bool holds)
    {
        Record("seen:C");
        Assert.Equal(holds, Parse<ShopIfData>(condition).IsCondition());
    }

    /// <summary>
    /// The list also names "new", which is recorded nowhere, so one match is enough. Type 1 looks
    /// among the recorded stories and type 10 among the after-endings, where being entered does not
    /// count as being purchased.
    /// </summary>
    [Theory]
    [InlineData(1, "seen", true)]
    [InlineData(1, "bought", false)]
    [InlineData(10, "bought", true)]
    [InlineData(10, "entered", false)]
    [InlineData(0, "seen", false)]
    public void An_after_ending_asks_for_a_story_or_an_earlier_purchase(int type, string file, bool holds)
    {
        Record("seen:C");
        Data.UserData.AFTER_ENDING = Results("bought:P entered:E");
        Assert.Equal(
            holds,
            Parse<AfterEndingConditionData>($"{{'TYPE':{type},'VALUES':[{{'VALUE':'new'}},{{'VALUE':'{file}'}}]}}")
                .IsCondition()
        );
    }

    /// <summary>
    /// The bounds keep r1early and r2late out. Either would add 1000 to a sum and move it far from
    /// the threshold under test.
    /// </summary>
    static bool Holds(IfData.kTYPE kind, int value) =>
        new IfData
        {
            TYPE = kind,
            VALUE = value,
            FROM = "r1from",
            UNTIL = "r2until",
        }.IsCondition();
}
