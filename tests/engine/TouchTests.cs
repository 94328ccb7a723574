/*
 * Checks how taps, drags, flings and the wheel reach buttons, lists, grids, sliders and toggles.
 * Each test places controls in an empty Rig, whose origin is the centre of the screen with Y
 * pointing up, then sends gestures and lets frames pass. Callbacks append to a list, so one
 * comparison at the end shows which controls answered, in what order, and which stayed silent.
 */
using static Dovecrest.Layout;

namespace Dovecrest.Tests;

public sealed class TouchTests
{
    [Fact]
    public void A_tap_goes_to_the_topmost_area_and_may_fit_into_one_frame()
    {
        using var game = Rig.Empty();
        List<string> clicks = [];
        game.Place(
            Group(
                Button(200, 200, () => clicks.Add("under")),
                Button(100, 100, () => clicks.Add("over")).As(out var over)
            )
        );

        // Down is only queued, without the rig's Send, so that it is handled in the same frame as
        // the Up that follows.
        game.World.Input.Push(new InputEvent.Pointer(PointerAction.Down, default));
        game.Send(new InputEvent.Pointer(PointerAction.Up, default));
        // At X 80 the tap misses the upper button, which ends at 50, and hits the lower one, which
        // ends at 100. The drag from there is released outside both and clicks nothing.
        game.TapAt(new(80, 0));
        game.Drag(new(80, 0), new(300, 0));
        // A button that is switched off still covers what lies under it, so this tap adds no
        // second "under".
        over.IsInteractable = false;
        game.TapAt(default);
        game.Step();

        Assert.Equal(["over", "under"], clicks);
        Assert.Empty(game.World.Touches.UnderPointer);
    }

    [Fact]
    public void A_list_drags_glides_and_wheels_within_its_content_and_a_drag_is_no_click()
    {
        using var game = Rig.Empty();
        List<int> clicks = [];
        var rows = Column(cellHeight: 100)
            .Holding([.. Enumerable.Range(0, 20).Select(i => Button(300, 100, () => clicks.Add(i)).Node)]);
        // Twenty rows of 100 in a view of 400 leave 1600 to scroll. Without padding, row 0 has its
        // centre at Y 150, where TapTop taps.
        var view = game.Place(ScrollView(300, 400, [rows]).Set(view => view.Padding = 0));
        game.TapAt(new(0, 150));
        // Row 4 reaches down here, but below the view's edge at -200 it is clipped and must not
        // click.
        game.TapAt(new(0, -250));

        // The finger moves up by 200, which brings row 2 to the top. The same drag with a fling
        // would stop at row 4, but glides on to row 7.
        game.Drag(new(0, -150), new(0, 50));
        TapTop();
        game.Drag(new(0, -150), new(0, 50), fling: true);
        TapTop();
        // A large turn stops at the end of the content, with row 16 at the top and 19 at the
        // bottom.
        game.Wheel(-100);
        TapTop();
        game.Wheel(100);
        game.Until(() => !view.IsMoving);
        game.Drag(new(0, 150), new(0, -150));
        TapTop();

        Assert.Equal([0, 2, 7, 16, 0], clicks);

        void TapTop()
        {
            // A list that still glides would put another row under the tap.
            game.Until(() => !view.IsMoving);
            game.TapAt(new(0, 150));
        }
    }

    [Fact]
    public void A_grid_orders_by_name_and_leaves_its_cells_alone_until_they_change()
    {
        using var game = Rig.Empty();
        SceneObject[] cells = [Group().Named("0900"), Group().Named("9999"), Group().Named("0030")];
        game.Place(Row(100, sortByName: true).Holding(cells));
        // Sorted by name the cells are 0030, 0900 and 9999, at -100, 0 and 100; the expected
        // values follow the order of the array.
        Assert.Equal([0, 100, -100], cells.Select(cell => cell.X));

        cells[0].Y = 20;
        game.Step();
        Assert.Equal(20, cells[0].Y);
        // Hiding a cell triggers a new layout: the two that remain are centred at -50 and 50, and
        // the Y set by hand goes back to 0.
        cells[1].SetActive(false);
        game.Step();
        Assert.Equal((new Vector2(50, 0), -50), (cells[0].Position, cells[2].X));
    }

    [Fact]
    public void Sliders_and_toggles_report_only_what_the_player_did()
    {
        using var game = Rig.Empty();
        List<object> changes = [];
        game.Place(Theme.Slider(400, value => changes.Add(value))).Value = 0.9f;
        game.Place(Theme.Toggle(isOn => changes.Add(isOn)).At(0, 200)).Value = true;
        Assert.Empty(changes);

        // The slider spans -200 to 200, so -100 gives 0.25 at once. Beyond its end the value stays
        // at 1, and the drift in Y doesn't matter.
        game.Drag(new(-100, 0), new(350, -90));
        Assert.Equal((0.25f, 1f), (changes[0], changes[^1]));
        game.TapAt(new(0, 200));
        Assert.Equal(false, changes[^1]);
    }

    [Fact]
    public void The_wheel_outside_a_list_is_a_pinch()
    {
        using var game = Rig.Empty();
        game.Wheel(1);
        // The wheel is turned into two touches that move apart over the next frames and are lifted
        // within half a second.
        var before = Vector2.Distance(Input.Touches[0].Position, Input.Touches[1].Position);
        game.Step();
        Assert.True(Vector2.Distance(Input.Touches[0].Position, Input.Touches[1].Position) > before);
        game.Play(0.5);
        Assert.Empty(Input.Touches);
    }
}
