using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR.Client;
using Microsoft.Extensions.DependencyInjection;
using Orvanta;

namespace Threefold.Dev;

/// <summary>Hub connections that seem to come from many players, all on this machine.</summary>
public static class LoopbackClient
{
    /// <summary>A connection whose packets leave from the given loopback address.</summary>
    /// <param name="forwardedFor">The player's address as a trusted proxy would name it.</param>
    public static async Task<HubConnection> Connect(
        Uri address,
        IPAddress from,
        IPAddress? forwardedFor = null,
        CancellationToken stop = default
    )
    {
        if (!IPAddress.IsLoopback(from) || !IPAddress.IsLoopback(IPAddress.Parse(address.Host)))
            throw new ArgumentException("Load is only sent from and to loopback addresses.", nameof(address));
        var sockets = new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = async (context, cancel) =>
            {
                var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                try
                {
                    socket.Bind(new IPEndPoint(from, 0));
                    await socket.ConnectAsync(context.DnsEndPoint, cancel);
                    return new NetworkStream(socket, ownsSocket: true);
                }
                catch
                {
                    socket.Dispose();
                    throw;
                }
            },
        };
        var hub = new HubConnectionBuilder()
            .WithUrl(
                new Uri(address, WireFormat.HubPath),
                options =>
                {
                    options.SkipNegotiation = true;
                    options.Transports = HttpTransportType.WebSockets;
                    options.WebSocketFactory = async (context, cancel) =>
                    {
                        var socket = new ClientWebSocket();
                        if (forwardedFor is not null)
                            socket.Options.SetRequestHeader("X-Forwarded-For", forwardedFor.ToString());
                        await socket.ConnectAsync(context.Uri, new HttpMessageInvoker(sockets), cancel);
                        return socket;
                    };
                }
            )
            .AddNewtonsoftJsonProtocol(json => json.PayloadSerializerSettings = WireFormat.Settings)
            .Build();
        try
        {
            await hub.StartAsync(stop);
            return hub;
        }
        catch
        {
            await hub.DisposeAsync();
            throw;
        }
    }
}
