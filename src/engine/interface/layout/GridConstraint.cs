namespace Mirrowfen.Engine;

/// <summary>What decides the number of columns of a grid.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit the width.</summary>
    Flexible,
    FixedColumns,
    FixedRows,
}
