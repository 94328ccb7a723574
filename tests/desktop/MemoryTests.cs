/*
 * Steps NativeHeap through a list of frames at made-up times and checks in which of them it runs a
 * full garbage collection.
 */
using Dovecrest.Desktop;

namespace Dovecrest.Tests;

public sealed class MemoryTests
{
    [Fact]
    public void The_collector_gives_back_its_reserve_once_the_game_rests_after_allocating_enough()
    {
        using var heap = new NativeHeap();
        heap.Rest(0, wasTouched: true);
        // (seconds on the clock, whether a touch came, megabytes allocated in that frame, whether it collects)
        (double Now, bool IsTouched, int Megabytes, bool Collects)[] frames =
        [
            (1, false, 32, false),
            (2.5, false, 0, false),
            (3.5, false, 0, true),
            (6, false, 0, false),
            (6.1, false, 32, false),
            (7, true, 0, false),
            (8.5, false, 0, false),
            (9.1, false, 0, true),
        ];
        foreach (var (now, isTouched, megabytes, collects) in frames)
        {
            // Blocks of 64 KB stay below the size that goes to the large object heap.
            for (long done = 0; done < (long)megabytes << 20; done += 64 << 10)
                GC.KeepAlive(new byte[64 << 10]);
            // Read after the allocations, so that a collection they set off themselves isn't put
            // down to Rest.
            var before = GC.CollectionCount(2);
            heap.Rest(now, isTouched);
            Assert.Equal(collects, GC.CollectionCount(2) > before);
        }
    }
}
