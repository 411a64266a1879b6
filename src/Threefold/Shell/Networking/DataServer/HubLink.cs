using System.Security.Cryptography;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Newtonsoft.Json.Linq;

namespace Orvanta;

/// <summary>
/// One hub connection, seen from the main thread: the work is done on others, and every notification and answer
/// comes back through the main thread's queue. Nothing comes back once it is closed.
/// </summary>
internal sealed class HubLink
{
    private const int TokenDigits = 64;

    private readonly Task<HubConnection> connection;
    private bool closed;

    public HubLink(Uri address, Action onConnected, Action<string> onError)
    {
        connection = Task.Run(async () =>
        {
            var hub = Build(address);
            hub.Reconnecting += _ => Notify(() => NetworkUtil.Log("Transport Event: Reconnecting"));
            hub.Reconnected += _ => Notify(() => NetworkUtil.Log("Transport Event: Reconnected"));
            hub.Closed += error =>
                Notify(() =>
                {
                    NetworkUtil.LogWarning("Hub Closed");
                    onError(error?.Message ?? "The connection was closed");
                });
            await hub.StartAsync(Closing.Token);
            return hub;
        });
        Deliver(connection, _ => onConnected(), error => onError(error.Message));
    }

    private CancellationTokenSource Closing { get; } = new();

    /// <summary>Call this once connected.</summary>
    public void On(string eventName, Action<JObject> handler) =>
        connection.Result.On<JObject>(eventName, payload => Notify(() => handler(payload)));

    /// <summary>Call this once connected. Calls leave in order, and their arguments must not change afterwards.</summary>
    public void Invoke<T>(string method, object?[] arguments, Action<T> onSuccess, Action<Exception> onError) =>
        Deliver(connection.Result.InvokeCoreAsync<T>(method, arguments), onSuccess, onError);

    /// <summary>Runs an action on the main thread after some time on the wall clock, which the network lives by.</summary>
    public void After(TimeSpan delay, Action action) =>
        Task.Delay(delay, Closing.Token).ContinueWith(_ => Notify(action), TaskScheduler.Default);

    public void Close()
    {
        if (closed)
            return;
        closed = true;
        Closing.Cancel();
        connection.ContinueWith(
            started => started.Result.DisposeAsync().AsTask(),
            TaskContinuationOptions.OnlyOnRanToCompletion
        );
        NetworkUtil.LogWarning("Hub Closed");
    }

    private static HubConnection Build(Uri address)
    {
        string token = RandomNumberGenerator.GetHexString(TokenDigits);
        return new HubConnectionBuilder()
            .WithUrl(
                address,
                HttpTransportType.WebSockets,
                options =>
                {
                    options.Headers[WireFormat.SessionHeader] = token;
                    if (address.IsLoopback)
                        options.Proxy = new System.Net.WebProxy();
                }
            )
            .AddNewtonsoftJsonProtocol(options => options.PayloadSerializerSettings = WireFormat.Settings)
            .WithAutomaticReconnect(new NetworkRetryPolicy())
            .Build();
    }

    private void Deliver<T>(Task<T> work, Action<T> onSuccess, Action<Exception> onError) =>
        work.ContinueWith(
            done =>
                Notify(() =>
                {
                    if (done.IsCompletedSuccessfully)
                        onSuccess(done.Result);
                    else
                        onError(done.Exception?.InnerException ?? new OperationCanceledException());
                }),
            TaskScheduler.Default
        );

    private Task Notify(Action action)
    {
        MainThread.Post(() =>
        {
            if (!closed)
                action();
        });
        return Task.CompletedTask;
    }
}
