using System.Text;
using System.Text.Json.Nodes;
using Versewheel.Engine.Hosting;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Commands;

/// <summary>
/// <c>requests</c>: every request of the launch so far, in order, with its method, address, headers and body. A body
/// that is not UTF-8 text is given in base64. Keys to outside services are blanked, as in services.jsonl.
/// </summary>
public sealed class RequestsCommand : IReportingCommand
{
    private static readonly UTF8Encoding StrictUtf8 =
        new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public string Name => "requests";

    public void Run(GameDriver game, string argument)
    {
        if (argument.Trim().Length > 0)
            throw new PlaytestException("usage: requests");
    }

    public JsonNode Report(GameDriver game) =>
        new JsonArray([.. game.Network.Requests.Select(request => Describe(request, game.Settings))]);

    private static JsonObject Describe(SeenRequest request, SettingSheet settings)
    {
        string? text = TextOf(request.Bytes);
        return new JsonObject
        {
            ["method"] = request.Method,
            ["url"] = settings.WithoutSecrets(request.Url),
            ["headers"] = new JsonObject(request.Headers.Select(header =>
                KeyValuePair.Create(header.Key, (JsonNode?)settings.WithoutSecrets(header.Value)))),
            ["body"] = text is null ? Convert.ToBase64String(request.Bytes) : settings.WithoutSecrets(text),
            ["base64"] = text is null,
        };
    }

    private static string? TextOf(byte[] bytes)
    {
        try
        {
            return StrictUtf8.GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }
}
