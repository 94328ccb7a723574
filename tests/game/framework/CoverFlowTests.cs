/*
 * Drives a carousel of five cards by code, drag and wheel, and checks where it comes to rest. Each
 * card records the distance it is told, and the tracking callback collects which card took the
 * centre.
 */
using static Dovecrest.Layout;

namespace Dovecrest.Tests;

public sealed class CoverFlowTests
{
    sealed class Card : CoverObject
    {
        public int Offset { get; private set; }

        /// <summary>
        /// The centre card is told no distance, so it has to clear the one it held before.
        /// </summary>
        public override void UpdateActiveObject() => Offset = 0;

        public override void UpdateInactiveObject(int offset) => Offset = offset;

        public override void DisposeObject() { }
    }

    [Fact]
    public void The_carousel_rests_on_a_card_and_the_others_recede()
    {
        using var game = Rig.Empty();
        var cards = Enumerable.Range(0, 5).Select(_ => Piece(new Card())).ToList();
        var view = game.Place(
            ScrollView(720, 400, [Row(300).Holding([.. cards.Select(card => card.Node)])], Axis.Horizontal)
        );
        var flow = view.Node.Add<CoverFlow>();
        List<int> centres = [];
        flow.SetTrackingType(CoverFlow.kTYPE.Horizontal, CoverFlow.kALIGN.Center, isRefindCenter: true);
        flow.SetCellInterval(300);
        flow.SetCenterConstrastScale(0.95f, 2);
        flow.SetScrollPanel(view);
        flow.SetTrackingObjects(cards);
        flow.StartTracking(card => centres.Add(cards.IndexOf((Card)card)));
        view.MoveRelative(new(150, 0));
        game.Step();
        Assert.Equal(600, view.Offset);
        Assert.Equal([0, -1, -2, -3, -4], cards.Select(card => card.Offset));
        // Sinking and shrinking stop two cards out: the fourth card is three away, yet its scale
        // is 0.95 * 0.95 = 0.9025.
        Assert.Equal([0, -20, -40, -40, -40], cards.Select(card => card.Node.Y));
        Assert.Equal(0.9025, cards[3].Node.Scale.X, 0.0001);

        game.Drag(new(100, 0), new(-100, 0));
        game.Play(1);
        game.Wheel(-1);
        game.Play(1);
        flow.MoveRelative(cards[4], 8);
        game.Play(2);
        flow.MoveRelative(130, 0);
        game.Step(3);
        // Repeats are dropped, so this checks the order in which the cards first reached the
        // centre.
        Assert.Equal([0, 1, 2, 3, 4], centres.Distinct());
        // A push of 130 is less than half the 300 between cards, so the last card wins again.
        Assert.Equal(-600, view.Offset);
    }
}
