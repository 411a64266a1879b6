/*
 * Tells SignalR how long to wait before reconnecting: ten seconds for previous retry counts 0, 1
 * and 2, then null, which ends the attempts.
 */
using Microsoft.AspNetCore.SignalR.Client;

namespace Orvanta;

/// <summary>A lost connection is tried three times, ten seconds apart.</summary>
public sealed class NetworkRetryPolicy : IRetryPolicy
{
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(10);

    private readonly TimeSpan?[] _backoffTimes = [Pause, Pause, Pause, null];

    public TimeSpan? NextRetryDelay(RetryContext retryContext)
    {
        NetworkUtil.LogWarning("Get next retry delay");
        return _backoffTimes.ElementAtOrDefault((int)retryContext.PreviousRetryCount);
    }
}
