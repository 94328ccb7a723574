/*
 * Exercises the layer stack: which layer is on top, who gets the back key, and what happens when
 * layers open or close others in the middle of a sweep. Probe layers count escapes and run a
 * test's callbacks from inside Show, Hide and DisposeObject, which is how a test reaches into
 * those moments. Other tests cover fades, the clock, the camera, edge placement and a restart.
 * Much of the state sits in shared managers, so each test starts a rig of its own and disposes it.
 */
using static Dovecrest.Layout;

namespace Dovecrest.Tests;

public sealed class LayerTests
{
    static GameManager Layers => GameManager.Instance;

    /// <summary>
    /// The callbacks run after the base call, so they see the layer already shown or hidden.
    /// </summary>
    public abstract class Probe : TarnLayer
    {
        public int Escapes { get; private set; }
        public Action? OnHide { get; set; }
        public Action? OnDispose { get; set; }
        public Action? OnShow { get; set; }

        public override void OnEscapeEvent() => Escapes++;

        public override void DisposeObject() => OnDispose?.Invoke();

        public override void Show()
        {
            base.Show();
            OnShow?.Invoke();
        }

        public override void Hide()
        {
            base.Hide();
            OnHide?.Invoke();
        }
    }

    /// <summary>
    /// The manager finds layers by type, so a test needs a type for each layer it has open at once.
    /// </summary>
    public sealed class A : Probe;

    public sealed class B : Probe;

    public sealed class C : Probe;

    /// <summary>
    /// Gives null, despite the mark that says otherwise, when a layer of that type is already open;
    /// the first test relies on it.
    /// </summary>
    static T Open<T>(int depth, bool followsCamera = false)
        where T : TarnLayer, new() =>
        Layers.AddLayer<T>(new ObjectTemplate(typeof(T).Name, () => Layer<T>(depth, _ => [], followsCamera)))!;

    [Fact]
    public void The_top_layer_is_the_deepest_hidden_or_not_and_slot_order_breaks_ties()
    {
        using var game = Rig.Started();
        var (a, b) = (Open<A>(20), Open<B>(20));
        Assert.Null(Open<A>(90));
        a.Hide();
        game.Back();
        // Both lie at depth 20, so the one opened first gets the key, although it is hidden.
        Assert.Equal((1, 0), (a.Escapes, b.Escapes));

        TarnLayer? topDuringDisposal = null;
        a.OnDispose = () => topDuringDisposal = Layers.GetTopLayer();
        Layers.DestroyTopLayer();
        Open<C>(20);
        // A layer has left the stack by the time it is disposed, so B is already on top then. C
        // opens last but takes the slot that A freed, ahead of B, and so wins the tie.
        Assert.Same(b, topDuringDisposal);
        Assert.True(Layers.IsTop<C>());
    }

    [Fact]
    public void The_back_key_goes_to_the_oldest_popup_and_not_past_the_busy_overlay()
    {
        using var game = Rig.Started();
        var screen = Open<A>(20);
        List<string> closed = [];
        PopupManager.Instance.ShowLustraYesNo("first", null, () => closed.Add("first"));
        PopupManager.Instance.ShowTicketPayment("second", 1, null, () => closed.Add("second"));

        Layers.Show<UINetworkProgress>();
        game.Back();
        Assert.Empty(closed);
        // While the overlay shows, the key closes nothing. After that, the three presses go to the
        // first popup, the second popup and the screen.
        Layers.Hide<UINetworkProgress>();
        game.Back();
        game.Back();
        game.Back();
        Assert.Equal(["first", "second"], closed);
        Assert.Equal(1, screen.Escapes);
    }

    [Fact]
    public void Hiding_and_clearing_bear_layers_that_open_and_close_others()
    {
        using var game = Rig.Started();
        var (a, b) = (Open<A>(10), Open<B>(20));
        // Hiding A destroys B during the sweep, so the sweep must not go on to hide B.
        a.OnHide = Layers.DestroyLayer<B>;
        b.OnHide = () => Assert.Fail("It was closed before its turn.");
        Layers.HideAll<TarnLayer>();

        var disposals = 0;
        // C opens while the stack is being cleared, and has to be cleared in the same call.
        a.OnDispose = () => Open<C>(30).OnDispose = () => disposals++;
        Layers.Clear(null);
        game.Step();
        Assert.Equal(1, disposals);
        Assert.Null(Layers.GetTopLayer());
        Assert.Empty(game.World.Root.GetInChildren<Probe>());
    }

    [Fact]
    public void A_screen_that_is_cleared_shows_nothing_again_as_it_goes()
    {
        using var game = Rig.Started();
        var (a, b) = (Open<A>(10), Open<B>(20));
        a.Hide();
        // Counting starts after A was opened and hidden, so only a Show caused by B's disposal
        // could raise it.
        var shown = 0;
        (a.OnShow, b.OnDispose) = (() => shown++, Layers.Show<A>);
        Layers.Clear(null);
        Assert.Equal(0, shown);
    }

    [Fact]
    public void What_lay_under_a_dialog_comes_back_with_it()
    {
        using var game = Rig.Started();
        Open<A>(Depths.Home);
        Open<B>(Depths.Screen1).Hide();
        Open<C>(Depths.Dialog);
        Layers.HideAll<TarnLayer>();
        Layers.ShowTopLayer();
        // B was hidden before the sweep, so it must stay hidden when the dialog brings back what
        // lay beneath it.
        Assert.Equal((true, false, true), (Layers.IsActive<A>(), Layers.IsActive<B>(), Layers.IsActive<C>()));
    }

    [Fact]
    public void A_layer_in_world_space_allows_for_the_camera()
    {
        using var game = Rig.Started();
        var camera = UtilManager.Instance.FindObject<Camera>(kTAG.MainCamera)!;
        (camera.Size, camera.Node.X) = (2, 100);
        // Opened after the camera has changed: the layer that follows it takes over its size and
        // position, and the overlay keeps scale 1 at 0.
        var (world, overlay) = (Open<A>(10, followsCamera: true).Node, Open<B>(20).Node);
        Assert.Equal((2, 100, 1, 0), (world.Scale.X, world.X, overlay.Scale.X, overlay.X));
    }

    [Fact]
    public void The_tick_counts_time_away_once_and_keeps_its_milliseconds()
    {
        using var game = Rig.Started();
        Layers.ClearTick();
        game.Minimise(TimeSpan.FromDays(7));
        game.Step(59);
        // A week is 604800 seconds; counting it twice would be far off, and the small tolerance
        // also catches a lost fraction.
        Assert.Equal(7 * 86400 + 1, Layers.GetTick(), 0.001);
    }

    [Fact]
    public void A_fade_acts_once_at_full_black_and_a_second_change_does_not_wait()
    {
        using var game = Rig.Started();
        List<string> changes = [];
        // The first change waits for black at 1.5 seconds and finds the fade layer already gone.
        // The second is asked for during that fade and runs without waiting for it.
        DirectionManager.Instance.CallbackFromFade(() => changes.Add($"first, fading {Layers.IsLayer<UIFade>()}"));
        DirectionManager.Instance.CallbackFromFade(() => changes.Add("second"));
        game.Play(1.4);
        Assert.Equal(["second"], changes);
        game.Play(0.2);
        Assert.Equal(["second", "first, fading False"], changes);
    }

    [Fact]
    public void A_screen_behind_a_fade_is_built_halfway_and_opened_at_black_once_even_when_open_already()
    {
        using var game = Rig.InLobby();
        var template = ResourceManager.Instance.LoadResource<ObjectTemplate>(Constants.kPREFAB_UI_ALBUM)!;
        DirectionManager.Instance.AddLayerFromFade<UIAlbum>(Constants.kPREFAB_UI_ALBUM);
        // The fade reaches black at 1.5 seconds, so halfway is 0.75: nothing is built at 0.6, the
        // tree is ready at 0.9, and by 1.6 the opened layer has used it up.
        game.Play(0.6);
        Assert.False(template.IsBuiltAhead);
        game.Play(0.3);
        Assert.True(template.IsBuiltAhead);
        Assert.False(Layers.IsLayer<UIAlbum>());
        game.Play(0.7);
        Assert.Single(game.All<UIAlbum>());
        Assert.False(template.IsBuiltAhead);

        // Open already at black: the tree built for it is destroyed, not kept for the next opening.
        DirectionManager.Instance.AddLayerFromFade<UIAlbum>(Constants.kPREFAB_UI_ALBUM);
        game.Play(1.6);
        Assert.Single(game.All<UIAlbum>());
        Assert.False(template.IsBuiltAhead);
    }

    [Theory]
    [InlineData(4, 6)]
    [InlineData(5, 8)]
    public void A_fade_of_a_second_and_a_half_takes_that_long_however_slow_the_frames(int framesPerSecond, int frames)
    {
        using var game = Rig.Started();
        var isBlack = false;
        DirectionManager.Instance.CallbackFromFade(() => isBlack = true);
        // Runs one frame fewer than needed. At 4 frames a second the sixth ends at 1.5 seconds; at
        // 5 the seventh ends at 1.4, so it takes the eighth, at 1.6.
        for (var frame = 1; frame < frames; frame++)
            game.Jump(TimeSpan.FromSeconds(1.0 / framesPerSecond));
        Assert.False(isBlack);
        game.Jump(TimeSpan.FromSeconds(1.0 / framesPerSecond));
        Assert.True(isBlack);
    }

    [Fact]
    public void The_screen_never_sleeps_while_the_game_runs()
    {
        using var game = Rig.Started();
        Assert.True(game.Host.NeverSleeps);
    }

    [Theory]
    [InlineData(1280, 600)]
    [InlineData(1560, 740)]
    public void An_edge_piece_keeps_its_distance_from_the_edge(float screenHeight, float y)
    {
        using var game = Rig.Started(new RigOptions { ScreenHeight = screenHeight });
        // Heights are measured from the middle: half of 1280 less 40 is 600, and half of 1560 less
        // 40 is 740.
        Assert.Equal((y, -y), (game.Place(Group().FromTop(0, 40)).Y, game.Place(Group().FromBottom(0, 40)).Y));
    }

    [Fact]
    public void A_restart_leaves_the_logo_alone_and_no_popup_to_swallow_the_back_key()
    {
        using var game = Rig.Started();
        Open<A>(20);
        // This popup ignores the back key, so it would block the key for good if it outlived the
        // restart.
        PopupManager.Instance.ShowYesNo("left open", null, isIgnoreEscape: true);
        PopupManager.Instance.ShowLustraConfirm(
            "restart",
            UtilManager.Instance.FindObject<Initialization>(kTAG.Initialization)!.Restart
        );
        game.Tap<UILustraPopup>(name: "ButtonConfirm");

        Assert.IsType<UILogo>(Assert.Single(game.All<TarnLayer>()));
        Assert.False(Layers.IsPopup());
        Assert.NotEqual("", TextManager.Instance.GetLocalText(Constants.kTEXT_YES));
    }
}
