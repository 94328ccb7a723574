/*
 * Checks the paths on which money or rewards could be lost or given twice: purchases through
 * IAPManager and rewarded ads through AdManager. The tests drive the dialogs that stand for the
 * store and the ads, interrupt the network at chosen points and then count what the player holds.
 * Product and Bought serve the purchase tests, while PauseRecorder slips between the game and the
 * ads service to note pauses.
 */
namespace Dovecrest.Tests;

public sealed class StoreAndAdTests : IDisposable
{
    readonly Rig m_Game = Rig.SignedIn();

    static IAPManager Store => IAPManager.Instance;
    /// <summary>
    /// The row needs a store id to be sold for money and no purchase limit, as the test buys it
    /// repeatedly.
    /// </summary>
    static ShopTableData Product =>
        TableManager
            .Instance.GetShopDatas(ShopTableData.kTAB.Asset)
            .First(row => row is { AOS_PID: not "", MAX_PURCHASE: 0 });
    /// <summary>
    /// Counts purchases by the items they brought. With 100 items to a purchase, holding 200 gives
    /// 2; a rest below one full purchase is dropped by the integer division.
    /// </summary>
    static int Bought => DataManager.Instance.GetItemQty(Product.REWARD[0].ITEM_CODE) / Product.REWARD[0].QTY;

    public void Dispose() => m_Game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APaidPurchaseIsGrantedOnceThroughAFailureAndARelaunch(bool reachedTheServer)
    {
        // In one case the server grants the goods and its answer is lost, in the other the request
        // never arrives. The client sees no goods in either.
        if (reachedTheServer)
            m_Game.Network.LoseNextReply("functions/shop");
        else
            m_Game.Network.FailNext("functions/shop");
        Store.Purchase(Product.AOS_PID);
        m_Game.Tap("ButtonBuy");
        m_Game.Settle();
        Assert.Equal(0, Bought);

        // What is still owed comes without asking again; what was granted makes way for a new purchase.
        m_Game.RelaunchSignedIn();
        Store.Purchase(Product.AOS_PID);
        // A dialog here means that the earlier purchase is settled and a new one is offered, so it
        // is declined. In the other case the owed purchase is delivered without a dialog.
        if (reachedTheServer)
            m_Game.Tap("ButtonClose");
        m_Game.Settle();
        Assert.Equal(1, Bought);

        Store.Purchase(Product.AOS_PID);
        m_Game.Tap("ButtonBuy");
        m_Game.Settle();
        Assert.Equal(2, Bought);
        // Nothing may stay pending, or the next purchase would be taken for an owed one.
        Assert.Null(App.Services.Store.GetPending(Product.AOS_PID));
    }

    [Fact]
    public void AStoreThatIsNotReadySellsNothing()
    {
        // The store was set up when the game started, so it is taken down first to let its
        // initialization fail.
        Store.DisposeObject();
        IAPManager.OnPurchaseComplete += (_, _, _, _) => Assert.Fail("Nothing was bought.");
        m_Game.Network.FailNext("store");
        Assert.True(
            m_Game.Await<bool>(done =>
            {
                IAPManager.OnPurchaseReady += (isError, _) => done(isError);
                Store.Initialization(TableManager.Instance.GetProductDatas());
            })
        );
        Assert.Equal((false, ""), (Store.Purchase(Product.AOS_PID), Store.GetLocalizedPriceString(Product.AOS_PID)));
    }

    [Theory]
    [InlineData("a b c", 0, 0, 0, true)]
    [InlineData("a", 1, 9, 0, false)]
    [InlineData("a a", 2, 1, 0, true)]
    [InlineData(" ", 2, 0, 0, false)]
    [InlineData("a b", 0, 2, 0, false)]
    [InlineData("a b", 0, 2, 1, true)]
    public void ReceiptsCountAgainstTheLimits(string transactions, int max, int dailyMax, int daysAgo, bool canBuy)
    {
        // A repeated id counts once. A limit of 0 is none, and when max is set it decides alone:
        // "a a" is one receipt, below max 2, although it fills the daily limit of 1. Splitting " "
        // gives two empty ids, which count as two receipts and reach max 2. Receipts from
        // yesterday don't count towards the daily limit.
        foreach (var id in transactions.Split(' '))
            Store.AddReceipt("key", id, Clock.Now.AddDays(-daysAgo).ToUnixTimeMilliseconds());
        Assert.Equal(canBuy, Store.IsValidProduct("key", max, dailyMax, Clock.Now.ToUnixTimeMilliseconds()));
    }

    /// <summary>
    /// Passes events and calls on to the wrapped service, so ads work as before. Pauses are the
    /// exception: they are noted and not passed on.
    /// </summary>
    sealed class PauseRecorder(IAds ads) : IAds
    {
        public List<bool> Pauses { get; } = [];

        public event Action? Opened
        {
            add => ads.Opened += value;
            remove => ads.Opened -= value;
        }
        public event Action? Rewarded
        {
            add => ads.Rewarded += value;
            remove => ads.Rewarded -= value;
        }
        public event Action? Closed
        {
            add => ads.Closed += value;
            remove => ads.Closed -= value;
        }
        public event Action? ShowFailed
        {
            add => ads.ShowFailed += value;
            remove => ads.ShowFailed -= value;
        }

        public bool IsReady => ads.IsReady;

        public void Initialize(string appKey) => ads.Initialize(appKey);

        public void Show(string placement) => ads.Show(placement);

        public void OnApplicationPause(bool isPaused) => Pauses.Add(isPaused);
    }

    [Fact]
    public void TheAdsServiceHearsWhenTheGameStopsAndGoesOn()
    {
        var recorder = new PauseRecorder(App.Services.Ads);
        m_Game.Host.Services = m_Game.Host.Services with { Ads = recorder };
        // The present manager was made with the former service. It is disposed of and Instance is
        // read again, purely for its effect, so that a manager exists that uses the recorder.
        AdManager.Instance.DisposeObject();
        _ = AdManager.Instance;

        m_Game.Minimise(TimeSpan.FromMinutes(5));
        Assert.Equal([true, false], recorder.Pauses);
    }

    [Fact]
    public void OnlyAnAdWatchedToItsEndIsRewarded()
    {
        // The ad counts as watched somewhere between 4.8 and 5.1 seconds. The shorter run comes
        // second, so a reward left over from the first would show.
        Assert.True(Watch(5.1));
        Assert.False(Watch(4.8));
        Assert.False(GameManager.Instance.IsActive<UINetworkProgress>());

        bool Watch(double seconds) =>
            m_Game.Await<bool>(done =>
            {
                AdManager.Instance.ShowRewardedVideo(done);
                // A second request while an ad is showing is answered with false straight away,
                // and must not disturb the first, whose answer is still awaited.
                Assert.False(m_Game.Await<bool>(AdManager.Instance.ShowRewardedVideo));
                m_Game.Play(seconds);
                m_Game.Tap("ButtonClose");
            });
    }
}
