using System.Collections.Specialized;
using System.Text.Json.Nodes;
using System.Web;

namespace Arenix.Testing;

/// <summary>A request that a <see cref="LoopbackServer"/> received. Its path includes the query, if there was one.</summary>
public sealed record LoopbackRequest(string Method, string Path, NameValueCollection Headers, string Body)
{
    public JsonNode Json => JsonNode.Parse(Body)!;

    public NameValueCollection Form => HttpUtility.ParseQueryString(Body);
}
