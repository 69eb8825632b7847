namespace Mirrowfen.Game;

/// <summary>A dropdown whose entries a subclass supplies.</summary>
public abstract class AbstractDropdown : Component
{
    public Dropdown? dropdown;

    public abstract List<string> Options { get; }

    /// <summary>Replaces the dropdown's entries with <see cref="Options"/>.</summary>
    public void SetUp()
    {
        if (dropdown is null) return;
        dropdown.ClearOptions();
        dropdown.AddOptions(Options);
    }
}
