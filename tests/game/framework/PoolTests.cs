/*
 * Checks that a pooled object gives up its decoded pictures while parked and draws the same when
 * taken out again. The slot shares its backdrop with a picture on screen, while the logo is its
 * own, so releasing assets must free only the logo.
 */
using static Dovecrest.Layout;

namespace Dovecrest.Tests;

public sealed class PoolTests
{
    public sealed class Slot : TarnObject
    {
        public override void DisposeObject() { }
    }

    [Fact]
    public void A_parked_instance_keeps_no_pixels_and_shows_its_pictures_again_when_taken()
    {
        using var game = Rig.Empty();
        var pool = PoolManager.Instance;
        var template = new ObjectTemplate(
            nameof(Slot),
            () => Item<Slot>(_ => [Picture("Textures/Backdrop").Node, Picture("Textures/Logo").Node])
        );
        pool.Create<Slot>(template, 1);
        var hidden = game.Place(Picture("Textures/Title"));
        // Reading a pixel draws the scene, so the title is decoded before it is hidden.
        game.ColorAt(default);
        hidden.Node.SetActive(false);
        var onScreen = game.Place(Picture("Textures/Backdrop")).Texture!;
        var slot = pool.Pop<Slot>(game.World.Root)!;
        slot.Show();
        var shown = game.ColorAt(default);
        // The last picture is the logo, which nothing else here uses.
        var own = slot.Node.GetInChildren<UITexture>().Last().Texture!;

        pool.Push<Slot>(slot);
        game.World.ReleaseUnusedAssets();
        game.Step();
        // A hidden screen is likely shown again as it was, so only the parked lose their pixels.
        Assert.Equal((false, true, true), (own.IsDecoded, onScreen.IsDecoded, hidden.Texture!.IsDecoded));

        Assert.Same(slot, pool.Pop<Slot>(game.World.Root));
        slot.Show();
        Assert.Equal(shown, game.ColorAt(default));
        Assert.True(own.IsDecoded);
    }
}
