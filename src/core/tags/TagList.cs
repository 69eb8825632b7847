namespace OrvanExtra;

/// <summary>A named kind's list of tags.</summary>
public class TagList
{
    public List<string>? tags;
}
