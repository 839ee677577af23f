namespace Brookmere.Game;

/// <summary>The mirror's tutorial progress.</summary>
public sealed class Tutorial
{
    private bool m_isFighted;

    public bool isCompleted { get; private set; }

    /// <summary>The guided fight is behind the player, as it is once the whole tutorial is.</summary>
    public bool isFighted { get => isCompleted || m_isFighted; set => m_isFighted = value; }
    public bool isStartSkipped { get; set; }

    public void setCompleted() => isCompleted = true;

    public void initialize(bool isCompleted)
    {
        this.isCompleted = isCompleted;
        m_isFighted = false;
    }
}
