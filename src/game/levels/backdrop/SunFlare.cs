using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display;

namespace Versewheel.Levels.Backdrop;

/// <summary>The halo of a background's sun or moon, which shows only while the camera wants flares.</summary>
[TemplateAsset(Const.AssetBundle.Path.THEME_COMMON, nameof(SunFlare))]
public sealed class SunFlare : Component, ITemplate
{
    public Node Build() => new(nameof(SunFlare), Place.Point)
    {
        this,
        new RigPlayer("map/sun_flare", looping: "breathe"),
        new ThemeBgEffectTimeScale { persistent = true },
    };

    protected override void Update() => Node.Alpha = MainCamera.instance.ShowsFlares ? 1 : 0;
}
