using Versewheel.Play.Board;
using Versewheel.Play.Dictionary;
using Versewheel.Play.Menu;
using Versewheel.Play.Score;
using Versewheel.Play.Shared;
using Versewheel.Play.Wheel;

namespace Versewheel.Play;

public abstract partial class AGameController
{
    public ACrossPanel crossPanel { get; private set; } = null!;

    public LetterPanel letterPanel { get; } = new();

    public SelectedPanel selectedPanel { get; } = new();

    public MenuPanel menuPanel { get; } = new();

    public ComboAni comboAni { get; } = new();

    public DictPanel dictPanel { get; } = new();

    /// <summary>What both play scenes are made of, around a board and what they show in the top bar.</summary>
    protected Node BuildScene(Node board, params StageObject[] heading)
    {
        crossPanel = board.Get<ACrossPanel>()!;
        return new Node(GetSceneName())
        {
            new Node("PlayScreen")
            {
                comboAni.Build(),
                board.At(PlayLayout.Board),
                letterPanel.Build().At(PlayLayout.Wheel),
                selectedPanel.Build().At(PlayLayout.Word),
                menuPanel.Build(),
                dictPanel.Build().At(PlayLayout.Dictionary),
                heading,
            },

            // Last, so that the pieces exist by the time it is created.
            new Node(GetType().Name) { this },
        };
    }
}
