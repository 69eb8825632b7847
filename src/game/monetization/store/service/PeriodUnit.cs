namespace Mirrowfen.Game;

/// <summary>The unit of a subscription's billing period or free trial.</summary>
public enum PeriodUnit
{
    Day = 0,
    Month = 1,
    Week = 2,
    Year = 3,
    NotAvailable = 4,
}
