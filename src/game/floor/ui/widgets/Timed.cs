namespace Versewheel.Floor.UI.Widgets;

/// <summary>Runs its graphic's "_Amount" from 0 towards 1.5 and round again, for a look that wears away.</summary>
public sealed class Timed : Component
{
    private const string Amount = "_Amount";
    private const float Round = 1.5f;

    /// <summary>Amount per second of game time.</summary>
    public float m_fDestruktionSpeed { get; set; } = 0.1f;

    /// <summary>Its graphic's own material, taken when it starts; none without a graphic.</summary>
    public Material? m_Mat { get; private set; }

    public float m_fTime { get; private set; }

    protected override void OnStarted() => m_Mat = Node.Get<Graphic>()?.Material;

    protected override void Update()
    {
        m_fTime += Time.Delta * m_fDestruktionSpeed;
        if (m_fTime >= Round)
            m_fTime = 0;
        m_Mat?.SetFloat(Amount, m_fTime);
    }
}
