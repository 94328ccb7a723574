/*
 * Checks that popups answer once, may be reopened from their own callbacks, and come from a pool
 * that never lends one instance twice. Callbacks write into local variables, and the tests compare
 * those with what is still open.
 */
namespace Dovecrest.Tests;

public sealed class PopupTests
{
    static PopupManager Popups => PopupManager.Instance;

    /// <summary>
    /// Without a button, only the back key is pressed: the plain popup then closes without an
    /// answer, while the other two count it as no.
    /// </summary>
    [Theory]
    [InlineData("plain", "ButtonYes", "yes")]
    [InlineData("plain", "ButtonNo", "no")]
    [InlineData("plain", null, "")]
    [InlineData("styled", "ButtonYes", "yes")]
    [InlineData("styled", null, "no")]
    [InlineData("payment", "ButtonNo", "no")]
    [InlineData("payment", null, "no")]
    public void Each_way_out_runs_its_own_callback_once(string kind, string? button, string expected)
    {
        using var game = Rig.Started();
        var answers = "";
        Action yes = () => answers += "yes",
            no = () => answers += "no";
        if (kind == "plain")
            Popups.ShowYesNo("?", yes, no);
        else if (kind == "styled")
            Popups.ShowLustraYesNo("?", yes, no);
        else
            Popups.ShowTicketPayment("?", 2, yes, no);

        if (button != null)
            game.Tap(button);
        // After a tap this second way out finds the popup gone, so an answer given twice would
        // show up as "yesyes".
        game.Back();
        Assert.Equal((expected, false), (answers, GameManager.Instance.IsPopup()));
    }

    [Fact]
    public void A_callback_may_open_the_same_popup_again_and_a_missing_text_opens_none()
    {
        using var game = Rig.Started();
        game.AllowsErrors = true;
        // No text has this number, so an error is logged and nothing opens.
        Popups.ShowConfirm(123456789, isUseBundle: false);
        Assert.False(GameManager.Instance.IsPopup());

        var confirmed = false;
        // The second question opens while the first is closing and must survive that. It ignores
        // the back key, so only the second tap confirms.
        Popups.ShowYesNo("Sure?", () => Popups.ShowYesNo("Really?", () => confirmed = true, isIgnoreEscape: true));
        game.Tap("ButtonYes");
        game.Back();
        game.Tap("ButtonYes");
        Assert.True(confirmed);

        Popups.ShowLustraYesNo(
            "Leave?",
            () =>
            {
                // The callback closes the popup itself, so the closing that belongs to the tap
                // must not take the new one with it.
                GameManager.Instance.DestroyPopupLayer();
                Popups.ShowLustraConfirm("Left.");
            }
        );
        game.Tap("ButtonYes");
        Assert.True(GameManager.Instance.IsPopup());
    }

    [Fact]
    public void A_pool_hands_out_in_order_and_never_one_instance_twice()
    {
        using var game = Rig.Started();
        var pools = PoolManager.Instance;
        var (first, second) = (pools.Pop<UIPopup>()!, pools.Pop<UIPopup>()!);
        second.At(50, 50).Scaled(2).DisposeObject();
        // Returned twice, yet it may be parked only once; otherwise it would be handed out again
        // in place of the first.
        second.DisposeObject();
        first.DisposeObject();

        UIPopup?[] taken = [pools.Pop<UIPopup>(), pools.Pop<UIPopup>(), pools.Pop<UIPopup>()];
        Assert.Equal([second, first], taken[..2]);
        Assert.Distinct(taken);
        Assert.Equal((Vector2.Zero, Vector2.One), (second.Node.Position, second.Node.Scale));

        // Clearing destroys only what is parked: the first is back in the pool, the second is
        // still lent out.
        first.DisposeObject();
        pools.Clear();
        game.Step();
        Assert.Equal((true, false), (first.Node.IsDestroyed, second.Node.IsDestroyed));
    }

    [Fact]
    public void The_spinner_shows_only_for_a_long_wait()
    {
        using var game = Rig.Started();
        GameManager.Instance.Show<UINetworkProgress>();
        // Still hidden at 0.2 seconds and visible by 0.3, although it was asked to show at once.
        game.Play(0.2);
        Assert.False(game.Shows<UINetworkProgress>());
        game.Play(0.1);
        Assert.True(game.Shows<UINetworkProgress>());
    }
}
