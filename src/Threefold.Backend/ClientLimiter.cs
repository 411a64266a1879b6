/*
 * Holds the hub's clients to their limits, as a filter around connections and calls. A new
 * connection takes a permit from its address's concurrency limiter; that permit and two token
 * buckets of its own stay in the connection's Items until it disconnects. Each call draws on those
 * buckets and on the ones its address shares, and reaches the hub method only when all have let it
 * through. The shared limiters live in this object, so the limits hold across connections only
 * because BackendServer registers it as a singleton. The filter methods do not draw on the account
 * limit, which MayCreateAccount spends when asked.
 */
using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.SignalR;
using Microsoft.Extensions.Logging;
using Newtonsoft.Json;

namespace Threefold.Backend;

/// <summary>
/// Holds each connection and each address to <see cref="ClientLimits"/>. Too many connections from one address are
/// turned away; a call over a limit gets the hub's error and the connection stays open.
/// </summary>
public sealed class ClientLimiter(ClientLimits limits, ILogger<ClientLimiter> log) : IHubFilter, IDisposable
{
    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    /// <summary>
    /// Counts connections open at once, not arrivals: a permit comes back when its lease is
    /// disposed, whereas the token buckets below refill with time.
    /// </summary>
    private readonly PartitionedRateLimiter<IPAddress> connections = PartitionedRateLimiter.Create<
        IPAddress,
        IPAddress
    >(address =>
        RateLimitPartition.GetConcurrencyLimiter(
            address,
            _ => new ConcurrencyLimiterOptions { PermitLimit = limits.ConnectionsPerAddress, QueueLimit = 0 }
        )
    );
    private readonly PartitionedRateLimiter<IPAddress> sessions = PerAddress(
        limits.SessionsPerAddressPerMinute,
        Minute
    );
    private readonly PartitionedRateLimiter<IPAddress> newAccounts = PerAddress(
        limits.NewAccountsPerAddressPerHour,
        Hour
    );
    private readonly PartitionedRateLimiter<IPAddress> calls = PerAddress(limits.CallsPerAddressPerMinute, Minute);
    private readonly PartitionedRateLimiter<IPAddress> bytes = PerAddress(limits.BytesPerAddressPerMinute, Minute);

    /// <summary>Whether this address may make one more account now.</summary>
    public bool MayCreateAccount(HubCallerContext caller) => Acquire(newAccounts, Address(caller), 1);

    public async Task OnConnectedAsync(HubLifetimeContext context, Func<HubLifetimeContext, Task> next)
    {
        var lease = connections.AttemptAcquire(Address(context.Context));
        if (!lease.IsAcquired)
        {
            lease.Dispose();
            throw new HubException("Too many connections from this address");
        }
        var items = context.Context.Items;
        // Must be in place before the connection goes on, since InvokeMethodAsync expects to find
        // it and OnDisconnectedAsync disposes it.
        items[typeof(ConnectionLease)] = new ConnectionLease(
            lease,
            Bucket(limits.CallsPerConnectionPerMinute, Minute),
            Bucket(limits.BytesPerConnectionPerMinute, Minute)
        );
        await next(context);
    }

    public async Task OnDisconnectedAsync(
        HubLifetimeContext context,
        Exception? exception,
        Func<HubLifetimeContext, Exception?, Task> next
    )
    {
        try
        {
            await next(context, exception);
        }
        finally
        {
            // In the finally, so that the address gets its permit back even if the hub's own
            // disconnect handling throws. A connection without an entry has nothing to give back.
            if (context.Context.Items.Remove(typeof(ConnectionLease), out var held))
                ((ConnectionLease)held!).Dispose();
        }
    }

    public ValueTask<object?> InvokeMethodAsync(
        HubInvocationContext invocation,
        Func<HubInvocationContext, ValueTask<object?>> next
    )
    {
        var caller = invocation.Context;
        var address = Address(caller);
        var own = (ConnectionLease)caller.Items[typeof(ConnectionLease)]!;
        // The connection's own bucket is asked first and a refusal ends the test there, so a
        // connection that has used up its calls takes nothing from what its address shares.
        // Permits already taken are not returned when a later check refuses.
        if (!Acquire(own.Calls, 1) || !Acquire(calls, address, 1))
            throw new HubException("Too many calls; try again later");
        if (invocation.HubMethodName == nameof(CoreHub.InitSession) && !Acquire(sessions, address, 1))
            throw new HubException("Too many sessions from this address; try again later");
        // The size is the length in characters of the arguments serialized to JSON again, so the
        // method name and the message's framing do not count.
        int size = JsonConvert.SerializeObject(invocation.HubMethodArguments, WireFormat.Settings).Length;
        if (!Acquire(own.Bytes, size) || !Acquire(bytes, address, size))
            throw new HubException("Too much data; try again later");
        return Logged(invocation, next);
    }

    /// <summary>
    /// The hub's own log of failed calls is off, or a flood of refusals would fill it; faults that are not a refusal or
    /// a bad request are logged here.
    /// </summary>
    private async ValueTask<object?> Logged(
        HubInvocationContext invocation,
        Func<HubInvocationContext, ValueTask<object?>> next
    )
    {
        try
        {
            // Awaited here rather than handed back, so that the catch also sees a fault that comes
            // after the hub method's first await.
            return await next(invocation);
        }
        catch (Exception error) when (error is not HubException)
        {
            log.LogError(error, "{Method} failed", invocation.HubMethodName);
            throw;
        }
    }

    public void Dispose()
    {
        connections.Dispose();
        sessions.Dispose();
        newAccounts.Dispose();
        calls.Dispose();
        bytes.Dispose();
    }

    /// <summary>
    /// Callers whose remote address is unknown all count as IPAddress.None and so share one set of
    /// limits.
    /// </summary>
    private static IPAddress Address(HubCallerContext caller) =>
        caller.GetHttpContext()?.Connection.RemoteIpAddress ?? IPAddress.None;

    private static PartitionedRateLimiter<IPAddress> PerAddress(int permits, TimeSpan window) =>
        PartitionedRateLimiter.Create<IPAddress, IPAddress>(address =>
            RateLimitPartition.GetTokenBucketLimiter(address, _ => BucketOptions(permits, window))
        );

    private static TokenBucketRateLimiter Bucket(int permits, TimeSpan window) => new(BucketOptions(permits, window));

    /// <summary>A full bucket of a window's permits, refilled evenly over the window.</summary>
    private static TokenBucketRateLimiterOptions BucketOptions(int permits, TimeSpan window)
    {
        // Zero or less becomes 1, since a bucket must hold at least one token and the window may
        // be divided by this number.
        permits = Math.Max(1, permits);
        // At one permit a second or more, tokens come each second: 120 a minute gives 2 a second.
        // Below that the amount would round down to 0, so single tokens come further apart: 20 an
        // hour gives one every 3 minutes.
        bool fine = permits >= window.TotalSeconds;
        return new TokenBucketRateLimiterOptions
        {
            TokenLimit = permits,
            TokensPerPeriod = fine ? (int)(permits / window.TotalSeconds) : 1,
            ReplenishmentPeriod = fine ? TimeSpan.FromSeconds(1) : window / permits,
            QueueLimit = 0,
            AutoReplenishment = true,
        };
    }

    private static bool Acquire(RateLimiter limiter, int permits) => Acquire(() => limiter.AttemptAcquire(permits));

    private static bool Acquire(PartitionedRateLimiter<IPAddress> limiter, IPAddress address, int permits) =>
        Acquire(() => limiter.AttemptAcquire(address, permits));

    private static bool Acquire(Func<RateLimitLease> attempt)
    {
        try
        {
            // Disposing the lease at once is right only for token buckets, whose tokens stay
            // spent. A concurrency permit would come straight back, which is why OnConnectedAsync
            // asks its limiter directly and keeps the lease.
            using var lease = attempt();
            return lease.IsAcquired;
        }
        catch (ArgumentOutOfRangeException)
        {
            // More than the bucket ever holds.
            return false;
        }
    }

    private sealed record ConnectionLease(
        RateLimitLease Connection,
        TokenBucketRateLimiter Calls,
        TokenBucketRateLimiter Bytes
    ) : IDisposable
    {
        /// <summary>
        /// Returns the address's connection permit and ends the automatic refilling of both
        /// buckets.
        /// </summary>
        public void Dispose()
        {
            Connection.Dispose();
            Calls.Dispose();
            Bytes.Dispose();
        }
    }
}
