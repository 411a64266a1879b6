namespace Threefold;

/// <summary>Plain web requests to services whose addresses are settings. They are empty by default, and then nothing is sent.</summary>
internal static class WebRequests
{
    private static readonly HttpClient Client = new();

    public static async Task<HttpResponseMessage> Get(
        string hostSetting,
        string pathAndQuery = "",
        CancellationToken stop = default
    )
    {
        string host = AppSettings.Get<string>(hostSetting);
        if (host == "")
            throw new HttpRequestException($"The setting \"{hostSetting}\" is empty");
        return await Client.GetAsync(host.TrimEnd('/') + pathAndQuery, stop).ConfigureAwait(false);
    }

    /// <summary>The message of whatever a finished request failed with.</summary>
    public static string Failure(Task request) => request.Exception?.InnerException?.Message ?? "The request timed out";
}
