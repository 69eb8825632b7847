namespace OrvanExtra;

/// <summary>One tier of a quest blueprint: how much progress it asks for and what it pays.</summary>
public sealed class QuestParams
{
    public float requirement;
    public float reward;
}
