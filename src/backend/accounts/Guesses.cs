using System.Net;

namespace Dovecrest.Backend;

/// <summary>
/// Slows down whoever keeps getting a password wrong, per account and per address: a few tries are free, then each
/// waits twice as long as the one before, and at last the door stays shut for a while. A try counts as wrong until it
/// proves right, so that a crowd of tries at once is held to the same pace.
/// </summary>
sealed class Guesses(TimeProvider clock)
{
    sealed record Limit(int Free, int Pause);

    sealed class Tally
    {
        public int Wrong;
        public long Forget;
    }

    static readonly Limit PerAccount = new(Free: 3, Pause: 10);

    // Wider, since several players may share an address.
    static readonly Limit PerAddress = new(Free: 10, Pause: 30);

    static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(1);
    static readonly TimeSpan PauseLength = TimeSpan.FromMinutes(15);
    const int MaxTallies = 10_000;

    readonly Dictionary<string, Tally> m_Accounts = [];
    readonly Dictionary<string, Tally> m_Addresses = [];
    readonly Lock m_Lock = new();

    /// <summary>Waits for the turn of one try, which counts as wrong unless <see cref="Right"/> is called.</summary>
    public async Task Try(string account, string address)
    {
        TimeSpan wait;
        lock (m_Lock)
        {
            var (byAccount, byAddress) = (
                Count(m_Accounts, account, PerAccount),
                Count(m_Addresses, address, PerAddress)
            );
            if (byAccount == null || byAddress == null)
                throw new DeniedException(HttpStatusCode.TooManyRequests);
            wait = byAccount > byAddress ? byAccount.Value : byAddress.Value;
        }
        if (wait > TimeSpan.Zero)
            await Task.Delay(wait, clock);
    }

    /// <summary>The try was right: the account starts afresh, and the address is let off this one.</summary>
    public void Right(string account, string address)
    {
        lock (m_Lock)
        {
            m_Accounts.Remove(account);
            if (m_Addresses.TryGetValue(address, out var tally) && tally.Wrong > 0)
                tally.Wrong--;
        }
    }

    /// <summary>Counts a try and answers how long it waits, or null while the door is shut.</summary>
    TimeSpan? Count(Dictionary<string, Tally> tallies, string key, Limit limit)
    {
        var now = clock.GetUtcNow().ToUnixTimeMilliseconds();
        if (tallies.Count >= MaxTallies)
            foreach (var stale in tallies.Where(entry => entry.Value.Forget <= now).Select(entry => entry.Key).ToList())
                tallies.Remove(stale);

        var tally = tallies.Ensure(key);
        if (tally.Forget <= now)
            tally.Wrong = 0;
        if (tally.Wrong >= limit.Pause)
            return null;
        var earlier = tally.Wrong++;
        tally.Forget = now + (long)PauseLength.TotalMilliseconds;
        return earlier < limit.Free
            ? TimeSpan.Zero
            : TimeSpan.FromSeconds(Math.Min(Math.Pow(2, earlier - limit.Free), LongestWait.TotalSeconds));
    }
}
