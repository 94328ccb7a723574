/*
 * Pins down how scene objects behave over time: component callbacks, templates built ahead,
 * placement, routines, clips and the opening of addresses. Each test sets up its own game with
 * Rig.Empty, places objects in it and moves time on by hand with Step or Play, so results depend
 * on counted frames. Callbacks are observed through lists that they append to, and comparing a
 * whole list checks order and number at once.
 */
using System.Collections;

namespace Dovecrest.Tests;

public sealed class SceneTests
{
    /// <summary>
    /// Logs its callbacks in the order they run. Update logs before it invokes OnUpdate, so an
    /// update that throws is still on record.
    /// </summary>
    sealed class Probe : Component
    {
        public List<string> Calls { get; } = [];
        public Action? OnUpdate { get; set; }

        protected override void OnCreate() => Calls.Add("create");

        protected override void OnEnable() => Calls.Add("enable");

        protected override void OnDisable() => Calls.Add("disable");

        protected override void OnDestroy() => Calls.Add("destroy");

        protected override void Update()
        {
            Calls.Add("update");
            OnUpdate?.Invoke();
        }
    }

    [Fact]
    public void A_component_lives_only_while_its_whole_branch_is_active()
    {
        using var game = Rig.Empty();
        var probe = Layout.Piece(new Probe());
        var parent = game.Place(Layout.Group(probe).Hidden());
        Assert.Empty(probe.Calls);

        parent.SetActive(true);
        game.Step();
        parent.SetActive(false);
        parent.SetActive(true);
        // Destroy does not act at once: the expected list has one more update before disable and
        // destroy. The second frame adds nothing, which shows that the object is gone by then.
        parent.Destroy();
        game.Step(2);

        Assert.Equal(["create", "enable", "update", "disable", "enable", "update", "disable", "destroy"], probe.Calls);
    }

    [Fact]
    public void A_tree_built_ahead_comes_to_life_only_when_taken_and_one_left_or_outgrown_is_destroyed()
    {
        using var game = Rig.Empty();
        List<Probe> built = [];
        var template = new ObjectTemplate(
            "Ahead",
            () =>
            {
                // The list grows with each run of the factory, so its count tells how many trees
                // were built, whoever asked for them.
                built.Add(new Probe());
                return Layout.Group(Layout.Piece(built[^1]));
            }
        );

        template.BuildAhead();
        template.BuildAhead();
        game.Step();
        // Outside the scene nothing of it runs, and a second call builds nothing more.
        Assert.Equal(
            [
                [],
            ],
            built.Select(probe => probe.Calls)
        );
        var taken = template.Instantiate(null);
        game.Step();
        Assert.Same(built[0].Node.Parent, taken);
        Assert.Equal(["create", "enable", "update"], built[0].Calls);
        Assert.False(template.IsBuiltAhead);

        template.BuildAhead();
        template.DropAhead();
        template.BuildAhead();
        // The tree now waiting, built[2], was made for the old stage size. After the resize
        // Instantiate destroys it and builds built[3] instead, while built[1] already went with
        // DropAhead.
        game.World.Resize(game.World.Stage.Size + new Vector2(0, 120));
        var fresh = template.Instantiate(null);
        game.Step();
        Assert.Equal(4, built.Count);
        Assert.Equal([false, true, true, false], built.Select(probe => probe.Node.IsDestroyed));
        Assert.Same(built[3].Node.Parent, fresh);
        // The range covers built[1] and built[2]. Neither was ever in the scene, so even their
        // destruction calls nothing.
        Assert.Equal(
            [
                [],
                [],
            ],
            built[1..3].Select(probe => probe.Calls)
        );
    }

    [Fact]
    public void An_object_stands_as_its_latest_scale_and_turn_say()
    {
        using var game = Rig.Empty();
        var shape = game.Place(Layout.Shape(100, 40, Palette.Rose));
        var node = shape.Node;
        // Each change in turn, and back: a matrix kept from before any of them would show.
        foreach (
            var (scale, degrees, size) in new (Vector2, float, Vector2)[]
            {
                (new(1, 1), 90, new(40, 100)),
                (new(2, 1), 90, new(40, 200)),
                (new(2, 1), 0, new(200, 40)),
                (new(1, 0.5f), 0, new(100, 20)),
                (new(1, 0.5f), -90, new(20, 100)),
            }
        )
        {
            (node.Scale, node.Rotation) = (scale, degrees);
            // The scale applies before the turn: 100 by 40 at scale (2, 1) is 200 by 40, and a
            // turn of 90 degrees makes the bounds 40 by 200.
            game.Step();
            _ = game.World.Stage.Widgets.Count();
            var bounds = shape.Placement.Bounds;
            Assert.Equal(size.X, bounds.Max.X - bounds.Min.X, 0.01f);
            Assert.Equal(size.Y, bounds.Max.Y - bounds.Min.Y, 0.01f);
        }
    }

    [Fact]
    public void A_routine_runs_to_its_first_wait_and_ends_with_its_object()
    {
        using var game = Rig.Empty();
        var probe = game.Place(Layout.Piece(new Probe()));
        var task = new TaskCompletionSource();
        List<string> steps = [];
        probe.StartRoutine(Steps());
        Assert.Equal(["started"], steps);

        // A second is 60 frames, so the wait of 0.5 takes 30 and 29 fall just short. The 10 after
        // that carry the routine past it, but only to the unfinished task.
        game.Step(29);
        Assert.Single(steps);
        game.Step(10);
        Assert.Equal("waited", steps[^1]);
        task.SetResult();
        game.Step();
        // The routine now rests at yield return null. Hiding its object ends it for good: showing
        // the object again does not resume it, so "too late" is never logged.
        probe.SetActive(false);
        probe.SetActive(true);
        game.Step(2);
        Assert.Equal(["started", "waited", "answered", "released"], steps);

        IEnumerator Steps()
        {
            try
            {
                steps.Add("started");
                yield return Wait.Seconds(0.5f);
                steps.Add("waited");
                yield return task.Task;
                steps.Add("answered");
                yield return null;
                steps.Add("too late");
            }
            finally
            {
                // An iterator left at a yield runs its finally block only when it is disposed, so
                // this entry proves that a stopped routine is disposed and not just dropped.
                steps.Add("released");
            }
        }
    }

    [Fact]
    public void One_failing_callback_does_not_stop_the_frame()
    {
        using var game = Rig.Empty();
        var failing = game.Place(Layout.Piece(new Probe()));
        var next = game.Place(Layout.Piece(new Probe()));
        failing.OnUpdate = () => throw new InvalidDataException("torn envelope");
        // Placing the probe has already logged calls; clearing them leaves just those of the frame
        // under test.
        next.Calls.Clear();

        // The error comes out of Step wrapped in another exception that carries its message, and
        // the other probe has still had its update.
        Assert.Contains("torn envelope", Assert.Throws<InvalidOperationException>(() => game.Step()).Message);
        Assert.Equal(["update"], next.Calls);
    }

    [Fact]
    public void A_clip_fires_each_event_once_and_its_end_may_start_the_next()
    {
        using var game = Rig.Empty();
        var box = Layout.Group();
        List<string> events = [];
        var player = game.Place(Layout.Clips());
        player.Add(
            new Clip("Out")
                .X(box, (0, 0), (1, 100, Ease.Linear))
                .Event(0.5f, () => events.Add("half"))
                .Then(() => player.Play("Back"))
        );
        player.Add(
            new Clip("Back").X(box, (0, 100), (0.5f, -20)).Then(() => events.Add($"end, playing {player.IsPlaying}"))
        );

        Assert.False(player.Play("Missing"));
        player.Play();
        // 15 frames are a quarter of a second, so the linear move from 0 to 100 stands at 25. The
        // rest of "Out" and all of "Back" need 1.25 seconds more, which Play(2) covers.
        game.Step(15);
        Assert.Equal(25, box.X, 0.1);
        game.Play(2);
        // IsPlaying is already false when the end callback runs, which leaves the player free to
        // start another clip from there, as "Out" does with "Back".
        Assert.Equal(["half", "end, playing False"], events);
        Assert.Equal(-20, box.X);
    }

    [Theory]
    [InlineData("https://dovecrest.example/odds", true)]
    [InlineData("mailto:desk@dovecrest.example", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    public void Only_web_and_mail_addresses_are_opened(string address, bool opens)
    {
        using var game = Rig.Empty();
        // OpenUrl is static and its effect is read from the rig's host, so the rig must be set up
        // before the call.
        App.OpenUrl(address);
        Assert.Equal(opens, game.Host.OpenedUrls.Count == 1);
    }
}
