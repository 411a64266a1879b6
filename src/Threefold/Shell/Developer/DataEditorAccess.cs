using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Orvanta;

/// <summary>
/// Who may use the data editor: a request that names this machine as its host (so a web page cannot reach the editor
/// through a name of its own that it points here), that comes from no web page but the editor's own, and that carries
/// the token of this run, which only the developer panel shows.
/// </summary>
public sealed class DataEditorAccess(string host, int port)
{
    private const int TokenBytes = 16;

    private readonly byte[] token = Encoding.ASCII.GetBytes(
        Convert.ToHexString(RandomNumberGenerator.GetBytes(TokenBytes)).ToLowerInvariant()
    );

    public string Token => Encoding.ASCII.GetString(token);

    /// <summary>Why the request is refused, or null when it may be served.</summary>
    public (HttpStatusCode Status, string Why)? Refusal(string? hostHeader, string? origin, string? authorization)
    {
        if (!IsOwnHost(hostHeader))
            return (HttpStatusCode.Forbidden, "The host is not this machine");
        // A browser names the page that sent the request; requests from outside a browser name none.
        if (origin is not null && !origin.Equals($"http://{hostHeader}", StringComparison.OrdinalIgnoreCase))
            return (HttpStatusCode.Forbidden, "The request comes from another site");
        const string Scheme = "Bearer ";
        if (
            authorization is null
            || !authorization.StartsWith(Scheme, StringComparison.Ordinal)
            || !CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(authorization[Scheme.Length..]), token)
        )
            return (HttpStatusCode.Unauthorized, "The token is missing or wrong");
        return null;
    }

    // An address written out needs no name lookup, which is the step that a foreign page could steer.
    private bool IsOwnHost(string? hostHeader) =>
        Uri.TryCreate($"http://{hostHeader}/", UriKind.Absolute, out var url)
        && url.UserInfo == ""
        && url.PathAndQuery == "/"
        && url.Fragment == ""
        && url.Port == port
        && (
            url.HostNameType is UriHostNameType.IPv4 or UriHostNameType.IPv6
            || url.Host.Equals("localhost", StringComparison.OrdinalIgnoreCase)
            || url.Host.Equals(host, StringComparison.OrdinalIgnoreCase)
        );
}
