namespace vurn;

/// <summary>Draws the indexes 0 to count − 1 in random order, each once until it is reset.</summary>
public class SequenceRandom
{
    public int count;

    public List<int> indexes = [];

    public SequenceRandom(int count)
    {
        this.count = count;
        Refill();
    }

    public bool IsReady => indexes.Count > 0;

    /// <summary>Refills the indexes, for a new count when it is positive.</summary>
    public void Reset(int newCount = 0)
    {
        if (newCount > 0) count = newCount;
        Refill();
    }

    /// <summary>Removes and returns one of the remaining indexes; an exhausted sequence is an error.</summary>
    public int RandomPop()
    {
        if (indexes.Count == 0)
        {
            CLog.Err(this, "Popped all items");
            throw new ArgumentOutOfRangeException(nameof(indexes), "Popped all items");
        }
        var position = Dice.Shared.Range(0, indexes.Count);
        var index = indexes[position];
        indexes.RemoveAt(position);
        return index;
    }

    void Refill()
    {
        indexes.Clear();
        for (var i = 0; i < count; i++) indexes.Add(i);
    }
}
