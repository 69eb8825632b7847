/*
 * Builds events with fixed names and string maps and hands them to LogEvent, which passes them to
 * the ready clients of the mask. Registration, tutorial and achievement go to all clients, while
 * the checkout events take their mask from the caller.
 */
using System.Globalization;

namespace Mirrowfen.Game;

public static partial class Analytics
{
    public static void LogCompletedRegistration(string method) =>
        LogEvent(ClientFlags.All, "Completed Registration", "method", method);

    public static void LogCompletedTutorial(string step) => LogEvent(ClientFlags.All, "Completed Tutorial", "step", step);

    public static void LogUnlockAchievement(string id, string description, int stars) =>
        LogEvent(ClientFlags.All, "Unlock Achievement", null, new Dictionary<string, string>
        {
            ["achievement"] = id,
            ["description"] = description,
            ["stars"] = Number(stars),
        });

    public static void LogInitiatedCheckout(string contentId, float price, ClientFlags flags) =>
        LogEvent(flags, "Initiated Checkout", null, Priced(contentId, price));

    public static void LogPurchaseCanceled(string contentId, float price, ClientFlags flags) =>
        LogEvent(flags, "Purchase Cancelled", null, Priced(contentId, price));

    /// <summary>
    /// The price travels as text in the map, not as the event's value. The invariant culture keeps
    /// 4.5 as "4.5" on devices that write a decimal comma.
    /// </summary>
    static Dictionary<string, string> Priced(string contentId, float price) => new()
    {
        ["id"] = contentId,
        ["price"] = price.ToString(CultureInfo.InvariantCulture),
    };
}
