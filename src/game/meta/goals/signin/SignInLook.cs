namespace Versewheel.Meta.Goals.SignIn;

/// <summary>The marks that the sign-in's boxes and dialogs share.</summary>
public static class SignInLook
{
    /// <summary>The red disc that marks minutes of half price.</summary>
    public static Shape Disc { get; } =
        Surfaces.Glossy(Palette.Red) with { Border = Palette.White, Shadow = Surfaces.Chip.Shadow };

    /// <summary>The words on the disc.</summary>
    public static Node Half() => Labels.Of(Tags.CountText, "dlg_daily_reward_half").At("Half", Place.Fill).Node;
}
