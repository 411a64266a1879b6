using Newtonsoft.Json;
using Threefold;

namespace Orvanta;

public static partial class Utils
{
    private const string TIME_HOST = "outside.timeHost";
    private const string LOCATION_HOST = "outside.locationHost";
    private const string LocationQuery =
        "/json?fields=query,status,countryCode,regionName,city,timezone,offset,currency&lang=en";

    static Utils() => StaticState.OnReset(() => (internetTimeResult, ipAndLocationResult) = (DateTime.MinValue, null));

    /// <summary>Local time; the earliest date there is while a read runs or after it failed.</summary>
    public static DateTime internetTimeResult { get; private set; }

    /// <summary>The last lookup that succeeded.</summary>
    public static IpAndLocationData? ipAndLocationResult { get; private set; }

    /// <summary>A routine that reads the time from a web site's Date header.</summary>
    public static IEnumerable<Wait> GetTimeFromInternet()
    {
        internetTimeResult = DateTime.MinValue;
        var request = ReadDate();
        yield return Wait.Until(() => request.IsCompleted);
        if (request.IsCompletedSuccessfully)
            internetTimeResult = request.Result;
        else
            Log.Error(WebRequests.Failure(request));
    }

    /// <summary>A routine that asks where this machine's public address is.</summary>
    public static IEnumerable<Wait> GetIpAndLocation()
    {
        using var stop = new CancellationTokenSource();
        var request = ReadLocation(stop.Token);
        try
        {
            yield return Wait.Until(() => request.IsCompleted);
        }
        finally
        {
            stop.Cancel();
        }

        if (request.IsCompletedSuccessfully)
            TakeLocation(request.Result);
        else
            Log.Error(WebRequests.Failure(request));
    }

    private static async Task<DateTime> ReadDate()
    {
        using var answer = await WebRequests.Get(TIME_HOST).ConfigureAwait(false);
        return answer.Headers.Date?.LocalDateTime ?? throw new FormatException("The answer has no date");
    }

    private static async Task<string> ReadLocation(CancellationToken stop)
    {
        using var answer = await WebRequests.Get(LOCATION_HOST, LocationQuery, stop).ConfigureAwait(false);
        return await answer.EnsureSuccessStatusCode().Content.ReadAsStringAsync(stop).ConfigureAwait(false);
    }

    private static void TakeLocation(string answer)
    {
        Log.Info(answer);
        IpAndLocationData? location;
        try
        {
            location = JsonWrapper.FromJsonOverwrite<IpAndLocationData>(answer);
        }
        catch (JsonException)
        {
            location = null;
        }

        if (location?.status != "success")
        {
            Log.Error($"GetLocation error{answer}");
            return;
        }
        location.ip = location.query;
        ipAndLocationResult = location;
    }
}
