/*
 * Answers by method name alone, with the language or country that Device holds, and with null for
 * any other method.
 */
using Versewheel.Engine.Hosting;

namespace Versewheel.Desktop.Services;

/// <summary>The player's language and country.</summary>
internal sealed class LocaleService : IService
{
    public bool Serves(string className) => className == "com.Halvane.util.LocaleUtil";

    public object? Call(BridgeCall call) => call.Method switch
    {
        "getLanguage" => Device.Language,
        "getCountry" => Device.Country,
        _ => null,
    };
}
