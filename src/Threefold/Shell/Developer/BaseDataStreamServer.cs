using System.Net;
using System.Net.Sockets;
using System.Text;
using Newtonsoft.Json;
using Threefold;

namespace Orvanta;

/// <summary>
/// The developers' data editor: GET and POST on "/" + a record's class name read and write it as JSON. It asks for no
/// login and serves the local network, so it runs only when started from the developer panel.
/// </summary>
public sealed class BaseDataStreamServer(Label serverInfo) : Component
{
    private const int ProbePort = 65530;

    private readonly HttpListener listener = new();

    public static void Open()
    {
        if (Scenes.Find<BaseDataStreamServer>() is not null)
            return;
        var style = Theme.Small with { Color = Theme.Red };
        var labels = Ui.Column(Ui.Text(Ui.Literal(Device.Id), style), Ui.Text("", style).Out(out var host))
            .Anchor(Align.TopLeft, 15, -50);
        Scenes
            .Persistent.Add(new Canvas(nameof(BaseDataStreamServer), labels) { SortingOrder = CanvasOrder.Toast })
            .Add(new BaseDataStreamServer(host));
    }

    protected override void OnStart()
    {
        try
        {
            serverInfo.Text = $"Data host: {LocalAddress()}";
            listener.Prefixes.Add(
                $"http://{AppSettings.Get<string>("dataEditor.host")}:{AppSettings.Get<int>("dataEditor.port")}/"
            );
            listener.Start();
            StartRoutine(Serve());
        }
        catch (Exception error) when (error is SocketException or HttpListenerException)
        {
            Log.Error(serverInfo.Text = $"The data editor cannot start: {error.Message}");
        }
    }

    protected override void OnDestroy() => listener.Close();

    // Connecting a datagram socket sends nothing, but makes the system choose the address that it would send from.
    private static IPAddress? LocalAddress()
    {
        using var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Connect(AppSettings.Get<string>("dataEditor.probeAddress"), ProbePort);
        return (socket.LocalEndPoint as IPEndPoint)?.Address;
    }

    private static string Answer(HttpListenerRequest request, string body)
    {
        string name = request.Url?.AbsolutePath.TrimStart('/') ?? "";
        bool writes = request.HttpMethod == "POST" && body != "";
        if (name == "" || !(writes || request.HttpMethod == "GET"))
            return "Error";
        if (RecordClass.All.FirstOrDefault(record => record.Name == name) is not { } record)
            return "There is no such data class";
        if (!writes)
            return JsonWrapper.ToJson(record.Load());
        try
        {
            JsonWrapper.FromJsonOverwrite(body, record.Create()).Save();
            return "Successfully";
        }
        catch (JsonException error)
        {
            return WebUtility.HtmlEncode(error.Message);
        }
    }

    private async Task<(HttpListenerContext Context, string Body)> Receive()
    {
        var context = await listener.GetContextAsync().ConfigureAwait(false);
        using var reader = new StreamReader(context.Request.InputStream, context.Request.ContentEncoding);
        return (context, await reader.ReadToEndAsync().ConfigureAwait(false));
    }

    // Requests are read on other threads and answered on this one, where all player data changes.
    private IEnumerable<Wait> Serve()
    {
        while (true)
        {
            var next = Receive();
            yield return Wait.Until(() => next.IsCompleted);
            if (!next.IsCompletedSuccessfully)
                yield break;

            var (context, body) = next.Result;
            Log.Info($"{context.Request.Url}");
            Reply(context, body);
        }
    }

    private static void Reply(HttpListenerContext context, string body)
    {
        try
        {
            context.Response.ContentType = "text/html";
            context.Response.ContentEncoding = Encoding.UTF8;
            context.Response.Close(Encoding.UTF8.GetBytes(Answer(context.Request, body)), willBlock: false);
        }
        // The listener itself refuses some requests, such as a POST that names no length, and hands them on closed.
        catch (Exception error) when (error is ObjectDisposedException or HttpListenerException)
        {
            Log.Warning($"The data editor could not answer {context.Request.Url}: {error.Message}");
        }
    }
}
