namespace ABTest;

/// <summary>The A/B test client: the player's group and the configuration in force.</summary>
public sealed class ABTestManager
{
    public static int GetPlayerID() => PlayerHelper.GetEntity().id;

    public static void SetPlayerID(int id) => PlayerHelper.SetGroup(id);
}
