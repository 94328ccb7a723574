using System.Text;
using System.Text.Json.Nodes;

namespace Dovecrest.Tests;

/// <summary>What a server's reply may come back as: each is refused whole by the game, whatever the request was.</summary>
public static class BadReplies
{
    public static readonly Func<byte[], byte[]>[] All =
    [
        // Half a surrogate pair, escaped as JSON allows, which no JSON writer would put out.
        body => Prepend(body, "\"\\uDFAA\":0"),
        body => Edit(body, reply => reply["AD"] = new JsonObject { ["EDDT"] = long.MaxValue }),
        body => Edit(body, reply => reply["STORY"] = new JsonObject { ["FIRST_DT"] = long.MinValue }),
        body => Edit(body, reply => reply["TUTORIAL"] = new JsonArray()),
        body => Edit(body, reply => reply["NICKNAME"] = new JsonObject()),
    ];

    static byte[] Prepend(byte[] body, string member)
    {
        var text = Encoding.UTF8.GetString(body).Trim();
        return Encoding.UTF8.GetBytes(text is "{}" ? $"{{{member}}}" : $"{{{member},{text[1..]}");
    }

    static byte[] Edit(byte[] body, Action<JsonObject> edit)
    {
        if (body.Length == 0 || body[0] != '{' || JsonNode.Parse(body) is not JsonObject reply)
            return body;
        edit(reply);
        return Encoding.UTF8.GetBytes(reply.ToJsonString());
    }
}
