namespace Versewheel.Floor.Display.Dialogs;

/// <summary>The layout that both download dialogs share: a sign, a few words, a way ahead and a way around.</summary>
internal static class DownloadPrompt
{
    public static Node Build(
        Component dialog, string titleKey, string icon, Label message, Node accept, Node decline) =>
        DialogFrame.Root(dialog, DialogFrame.Panel(590, 610, titleKey, null,
            new Image(Surfaces.Well with { Radius = Shape.Round }).At("Sign", Place.Top(0, -146, 132, 132))
                .With(Icons.Line(icon, Palette.Violet).At("Icon", Place.Center(72, 72))),
            message.At("Message", Place.TopRow(-298, 140, margin: 44)),
            accept.At(Place.Bottom(0, 164, 360, 96)),
            decline.At(Place.Bottom(0, 66, 300, 72))));
}
