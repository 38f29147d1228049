using System.Net.Sockets;
using Versewheel.Desktop;

namespace Versewheel.Tests.Desktop;

public sealed class AudioDriverTests : StageTest
{
    /// <summary>What SDL tries when left to itself, less the two it takes only by name.</summary>
    private static readonly string[] SdlsOwnOrder = ["pipewire", "pulseaudio", "alsa", "sndio", "jack"];

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void PipeWireIsAskedOnlyWhenItsDaemonAnswersAndAlsaOnlyWhenThereAreCards(bool pipeWireAnswers, bool hasCards)
    {
        string[] tried = AudioDrivers.For(pipeWireAnswers, hasCards)?.Split(',') ?? SdlsOwnOrder;

        Assert.Equal(pipeWireAnswers, tried.Contains("pipewire"));
        Assert.Equal(hasCards, tried.Contains("alsa"));
        Assert.Contains("pulseaudio", tried);
    }

    [Theory]
    [InlineData(null, null, "/run/user/7", "/run/user/7/pipewire-0")]
    [InlineData("", "", "/run/user/7", "/run/user/7/pipewire-0")]
    [InlineData("studio", "/srv/pw", "/run/user/7", "/srv/pw/studio")]
    [InlineData("/srv/pw/studio", null, "/run/user/7", "/srv/pw/studio")]
    [InlineData(null, null, null, null)]
    public void TheDaemonIsLookedForWherePipeWiresClientsLook(
        string? remote, string? pipeWireFolder, string? runtimeFolder, string? expected) =>
        Assert.Equal(expected, AudioDrivers.PipeWireSocket(remote, pipeWireFolder, runtimeFolder));

    [Fact]
    public void OnlyASocketThatIsListenedOnAnswers()
    {
        string path = Path.Combine(DataFolder, "pipewire-0");
        Assert.False(AudioDrivers.Answers(path));

        // A socket's file that no daemon listens on, as one that has gone may leave behind.
        using var daemon = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        daemon.Bind(new UnixDomainSocketEndPoint(path));
        Assert.False(AudioDrivers.Answers(path));

        daemon.Listen();
        Assert.True(AudioDrivers.Answers(path));
    }
}
