namespace BaseFramework;

/// <summary>Starts a message in the player's mail program.</summary>
public static class EmailUtil
{
    public static void Send(string toEmail, string subject, string body) => Device.OpenLink(
        $"mailto:{Uri.EscapeDataString(toEmail).Replace("%40", "@")}"
        + $"?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(body)}");
}
