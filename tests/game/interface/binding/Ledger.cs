namespace Mirrowfen.Game.Tests.Interface.Binding;

/// <summary>A type outside the game whose static member leads to masked numbers, as a script provider names it.</summary>
sealed class Ledger
{
    public static Ledger? current = new();

    public SecuredDouble balance = 64;
}
