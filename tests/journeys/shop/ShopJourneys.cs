/*
 * Buys in the shop and the package screen and checks what the player owns, what is sold out and
 * what is shown. The helpers follow the screen's own order: OpenShop enters from the lobby and
 * turns to a tab, and Pay then taps a product on that tab. Tests that need a failed request or
 * bare shelves arrange it through the rig's network or the shop table before the step that meets
 * it.
 */
using kTAB = Dovecrest.ShopTableData.kTAB;

namespace Dovecrest.Tests;

public sealed class ShopJourneys
{
    static int Owned(kITEM item) => DataManager.Instance.GetItemQty(item);

    static void OpenShop(Rig game, kTAB tab)
    {
        game.Tap("ButtonShop");
        game.WaitFor<UIShop>();
        Turn(game, tab);
    }

    static void Turn(Rig game, kTAB tab)
    {
        game.Tap<UIShopTab>(other => other.GetTab() == tab);
        game.Settle();
    }

    /// <summary>
    /// Finds the slot by its INDEX, so the tab that holds the product has to be open already.
    /// </summary>
    static void Pay(Rig game, int index) => game.Tap<UIShopSlot>(slot => slot.GetData().INDEX == index, "ButtonPay");

    /// <summary>
    /// Changes the rows of the loaded shop table. A screen has to be opened after this to be built
    /// from them.
    /// </summary>
    static void TakeOffSale(kTAB tab) => TableManager.Instance.GetShopDatas(tab).ForEach(row => row.SALE = false);

    [Theory, MemberData(nameof(Rig.Languages), MemberType = typeof(Rig))]
    public void Every_product_and_package_has_its_pictures(SystemLanguage language)
    {
        using var game = Rig.InLobby(language);
        OpenShop(game, kTAB.Asset);
        // A picture of the test's own, not part of the screen, which receives each icon in turn so
        // that every row of the table is checked, whether or not its slot is in view.
        var picture = Layout.Picture();
        foreach (var tab in game.All<UIShopTab>().Select(tab => tab.GetTab()))
        {
            Turn(game, tab);
            game.Photograph($"{nameof(UIShop)}-{tab}");
            Assert.NotEmpty(game.All<UIShopSlot>());
            foreach (var row in TableManager.Instance.GetShopDatas(tab))
            {
                SpriteManager.Instance.UpdateShopIcon(picture, row.ICON);
                Assert.NotNull(picture.Texture);
                SpriteManager.Instance.UpdateShopFocusProduct(picture, row.ICON);
                Assert.NotNull(picture.Texture);
            }
        }

        game.Tap("ButtonBack");
        game.Tap("ButtonPackage");
        game.WaitFor<UIPackage>();
        foreach (var entry in game.All<UIPackageTab>())
        {
            var name = $"{entry.GetData().INDEX}";
            game.Tap<UIPackageTab>(other => other == entry);
            game.Photograph($"{nameof(UIPackage)}-{name}");
            // The package's picture is expected in exactly two visible widgets once its tab is
            // open.
            Assert.Equal(2, game.Visible.OfType<UITexture>().Count(widget => widget.Texture!.Name == name));
        }
    }

    /// <summary>
    /// Starts without the means to buy, pays for tears, exchanges them and then buys a key, so
    /// every purchase depends on the one before it.
    /// </summary>
    [Fact]
    public void A_key_is_focused_then_bought_and_then_sold_out()
    {
        using var game = Rig.InLobby(new RigOptions { ScreenHeight = Design.MaxHeight });
        OpenShop(game, kTAB.Story);
        Pay(game, 6201);
        game.Until(() => game.Shows("Not enough Wax Seals"));
        Turn(game, kTAB.Asset);
        Pay(game, 6301);
        game.Tap("ButtonBuy");
        game.Until(() => Owned(kITEM.TearsOfRurodevi) == 30);
        Turn(game, kTAB.Exchange);
        // The first tap only focuses the product and must ask nothing; the second brings up the
        // question that ButtonYes answers.
        Pay(game, 6503);
        Assert.False(game.Shows(Texts.Shop.AskBuy));
        Pay(game, 6503);
        game.Tap("ButtonYes");

        Turn(game, kTAB.Story);
        Pay(game, 6204);
        Pay(game, 6204);
        game.Until(() => game.Shows(Texts.Server(6205)));
        game.Back();
        Pay(game, 6202);
        Pay(game, 6202);
        game.Tap("ButtonYes");
        game.Until(() => game.Shows(Texts.Shop.SoldOut));
        // Of the 30 tears bought 15 are left, no Radu remains after the key, and the key itself is
        // held once.
        Assert.Equal((15, 0, 1), (Owned(kITEM.TearsOfRurodevi), Owned(kITEM.Radu), Owned(kITEM.FateTicket_2)));
        game.Photograph(nameof(UIShop));

        game.UnlockEverything();
        Pay(game, 6202);
        Assert.False(game.Shows(Texts.Shop.AskBuy));
        // Once everything is unlocked, only these two keys can still be bought. Order sorts them,
        // so their places on the shelf do not matter.
        Assert.Equal(
            [6205, 6206],
            game.All<UIShopSlot>().Where(slot => slot.IsPurchasable()).Select(slot => slot.GetData().INDEX).Order()
        );
    }

    /// <summary>
    /// Separates paying from granting: the payment goes through, the shop request after it fails,
    /// and the goods have to follow in a later run of the game.
    /// </summary>
    [Fact]
    public void A_payment_whose_request_fails_is_granted_once_after_a_restart()
    {
        using var game = Rig.InLobby();
        OpenShop(game, kTAB.Asset);
        Pay(game, 6301);
        // Set after the tap on the product and before ButtonBuy, so it hits the request that
        // follows the payment.
        game.Network.FailNext(Constants.kAPI_NAME_SHOP);
        game.Tap("ButtonBuy");
        game.Play(2);
        Assert.Equal(0, Owned(kITEM.TearsOfRurodevi));

        game.RelaunchSignedIn();
        game.OpenLobby();
        OpenShop(game, kTAB.Asset);
        // Tapping the product again hands over what is owed, with no ButtonBuy in between.
        Pay(game, 6301);
        game.Until(() => Owned(kITEM.TearsOfRurodevi) > 0);
        // With the debt settled, the same tap leads to the dialog, which is closed without paying.
        // The total therefore has to stay at 30; 60 would mean a second grant.
        Pay(game, 6301);
        game.Tap("ButtonClose");
        game.Settle();
        Assert.Equal(30, Owned(kITEM.TearsOfRurodevi));
    }

    [Fact]
    public void A_package_sells_out_and_bare_shelves_can_be_left()
    {
        using var game = Rig.InLobby();
        game.Tap("ButtonPackage");
        game.Tap("ButtonPay");
        game.Tap("ButtonBuy");
        // Waits for both the sold-out text and the counter, so the quantity is read only after the
        // purchase has reached the screen.
        game.Until(() => game.Shows(Texts.Shop.SoldOut) && game.Shows("0/1"));
        Assert.True(Owned(kITEM.Ticket) == 50 && !game.CanTap("ButtonPay"));

        TakeOffSale(kTAB.Package);
        TakeOffSale(kTAB.Story);
        // The package screen is left and entered again, because the rows were taken off sale while
        // it was open.
        game.Back();
        game.Tap("ButtonPackage");
        game.Until(() => game.Shows(Texts.Shop.NothingOnSale));
        game.Tap("ButtonBack");
        OpenShop(game, kTAB.Story);
        Assert.True(game.Shows(Texts.Shop.NothingOnSale) && !game.Shows(Texts.Shop.KeysStay));
    }

    [Fact]
    public void The_bar_leads_from_the_butler_to_the_shop_and_back()
    {
        using var game = Rig.InLobby();
        game.Tap("ButtonButler");
        game.WaitFor<UIHelpButler>();
        game.Tap("ButtonBarShop");
        game.WaitFor<UIShop>();
        game.Tap("ButtonBack");
        game.WaitFor<UIHelpButler>();
        // One more second, so that a layer closing late would be noticed; the butler must stay,
        // with the lobby still active beneath.
        game.Play(1);
        Assert.True(game.Shows<UIHelpButler>() && GameManager.Instance.IsActive<UILobby>());

        game.Tap("ButtonBack");
        game.WaitFor<UILobby>();
        // The lobby counts as reached only when its own button can be tapped and the back button
        // is gone.
        game.Until(() => game.CanTap("ButtonStory") && !game.CanTap("ButtonBack"));
    }
}
