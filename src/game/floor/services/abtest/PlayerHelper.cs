namespace ABTest;

/// <summary>Draws the player's group on the first start and keeps it from then on.</summary>
public static class PlayerHelper
{
    public const string ID = "ABTEST_PLAYER_GROUP_ID";

    private const int Groups = 1000;

    private static readonly PerLaunch<PlayerEntity?> entity = new();

    public static PlayerEntity GetEntity()
    {
        if (!Prefs.Has(ID))
            Prefs.SetInt(ID, entity.Value?.id ?? Rng.Range(0, Groups));
        return entity.Value ??= new PlayerEntity(Prefs.GetInt(ID));
    }

    public static void SetGroup(int id)
    {
        entity.Value = new PlayerEntity(id);
        Prefs.SetInt(ID, id);
    }
}
