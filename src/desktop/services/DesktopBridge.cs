using Versewheel.Desktop.Ads;
using Versewheel.Engine.Hosting;

namespace Versewheel.Desktop.Services;

/// <summary>
/// The phone's services on a desktop. Every call is logged, and for analytics, attribution, crash reports and sign-in
/// that is all: nothing is sent anywhere.
/// </summary>
public sealed class DesktopBridge(string dataFolder, SettingSheet settings, IDesktopShell? shell)
    : IServiceBridge, IDisposable
{
    private readonly ServiceLog _log = new(dataFolder, settings);

    private readonly IService[] _services =
    [
        new ActivityService(),
        new HouseAdService(settings),
        new LinkService(shell),
        new LocaleService(),
        new NotificationService(shell),
        new QuitService(),
        new ShareService(dataFolder, shell),
    ];

    public object? Call(string className, string method, params object?[] args)
    {
        var call = new BridgeCall(className, method, args);
        _log.Append(call);
        return Array.Find(_services, service => service.Serves(className))?.Call(call);
    }

    public void Step()
    {
        foreach (var service in _services)
            EngineConsole.Guard(static stepped => stepped.Step(), service);
    }

    public void Dispose() => _log.Dispose();
}
