using System.Net;
using System.Net.Sockets;
using System.Text;
using Newtonsoft.Json;
using Threefold;

namespace Orvanta;

/// <summary>
/// The developers' data editor: GET and POST on "/" + a record's class name read and write it as JSON. It runs only
/// when started from the developer panel, serves this machine alone unless a setting names another address, and
/// answers only requests that <see cref="DataEditorAccess"/> lets through.
/// </summary>
public sealed class BaseDataStreamServer(Label serverInfo, Label tokenInfo) : Component
{
    private const string Json = "application/json";
    private const string PlainText = "text/plain";

    private readonly HttpListener listener = new();

    private readonly record struct Reply(HttpStatusCode Status, string Type, string Body);

    public static void Open()
    {
        if (Scenes.Find<BaseDataStreamServer>() is not null)
            return;
        var style = Theme.Small with { Color = Theme.Red };
        var labels = Ui.Column(Ui.Text("", style).Out(out var host), Ui.Text("", style).Out(out var token))
            .Anchor(Align.TopLeft, 15, -50);
        Scenes
            .Persistent.Add(new Canvas(nameof(BaseDataStreamServer), labels) { SortingOrder = CanvasOrder.Toast })
            .Add(new BaseDataStreamServer(host, token));
    }

    protected override void OnStart()
    {
        string host = AppSettings.Get<string>("dataEditor.host");
        int port = AppSettings.Get<int>("dataEditor.port");
        try
        {
            listener.Prefixes.Add($"http://{host}:{port}/");
            listener.Start();
            var access = new DataEditorAccess(host, port);
            serverInfo.Text = $"Data editor: http://{host}:{port}/";
            tokenInfo.Text = $"Token: {access.Token}";
            StartRoutine(Serve(access));
        }
        catch (Exception error) when (error is SocketException or HttpListenerException or ArgumentException)
        {
            Log.Error(serverInfo.Text = $"The data editor cannot start: {error.Message}");
        }
    }

    protected override void OnDestroy() => listener.Close();

    private static Reply Answer(HttpListenerRequest request, string body)
    {
        string name = request.Url?.AbsolutePath.TrimStart('/') ?? "";
        bool writes = request.HttpMethod == "POST" && body != "";
        if (name == "" || !(writes || request.HttpMethod == "GET"))
            return new(HttpStatusCode.BadRequest, PlainText, "Error");
        if (RecordClass.All.FirstOrDefault(record => record.Name == name) is not { } record)
            return new(HttpStatusCode.NotFound, PlainText, "There is no such data class");
        try
        {
            if (!writes)
                return new(HttpStatusCode.OK, Json, EscapeMarkup(JsonWrapper.ToJson(record.Load())));
            JsonWrapper.FromJsonOverwrite(body, record.Create()).Save();
            return new(HttpStatusCode.OK, PlainText, "Successfully");
        }
        catch (JsonException error)
        {
            return new(HttpStatusCode.BadRequest, PlainText, error.Message);
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            return new(HttpStatusCode.InternalServerError, PlainText, error.Message);
        }
    }

    // Outside strings these characters cannot occur in JSON, and inside them the escapes read the same; without them a
    // stored name cannot become markup even where the reply's type is not heeded.
    private static string EscapeMarkup(string json) =>
        json.Replace("<", "\\u003c").Replace(">", "\\u003e").Replace("&", "\\u0026");

    /// <summary>Reads the next request, and its body only when the request is let in.</summary>
    private async Task<(HttpListenerContext Context, Reply? Refused, string Body)> Receive(DataEditorAccess access)
    {
        var context = await listener.GetContextAsync().ConfigureAwait(false);
        var headers = context.Request.Headers;
        if (access.Refusal(headers["Host"], headers["Origin"], headers["Authorization"]) is var (status, why))
            return (context, new Reply(status, PlainText, why), "");
        using var reader = new StreamReader(context.Request.InputStream, context.Request.ContentEncoding);
        return (context, null, await reader.ReadToEndAsync().ConfigureAwait(false));
    }

    // Requests are read on other threads and answered on this one, where all player data changes.
    private IEnumerable<Wait> Serve(DataEditorAccess access)
    {
        while (true)
        {
            var next = Receive(access);
            yield return Wait.Until(() => next.IsCompleted);
            if (!next.IsCompletedSuccessfully)
                yield break;

            var (context, refused, body) = next.Result;
            if (refused is { } refusal)
                Log.Warning($"The data editor refused {context.Request.Url}: {refusal.Body}");
            else
                Log.Info($"{context.Request.Url}");
            Send(context, refused ?? Answer(context.Request, body));
        }
    }

    private static void Send(HttpListenerContext context, Reply reply)
    {
        try
        {
            var response = context.Response;
            response.StatusCode = (int)reply.Status;
            response.ContentType = $"{reply.Type}; charset=utf-8";
            response.ContentEncoding = Encoding.UTF8;
            response.Headers["X-Content-Type-Options"] = "nosniff";
            if (reply.Status == HttpStatusCode.Unauthorized)
                response.Headers["WWW-Authenticate"] = "Bearer";
            response.Close(Encoding.UTF8.GetBytes(reply.Body), willBlock: false);
        }
        // The listener itself refuses some requests, such as a POST that names no length, and hands them on closed.
        catch (Exception error) when (error is ObjectDisposedException or HttpListenerException)
        {
            Log.Warning($"The data editor could not answer {context.Request.Url}: {error.Message}");
        }
    }
}
