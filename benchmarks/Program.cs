/*
 * Measures the chosen figures one after another in name order, with values going to standard
 * output and explanations to standard error. A figure that throws UnavailableException is noted
 * and passed over, while any other exception ends the run. The exit code is 2 when no figure
 * matches, 1 when a value breaks its bounds, and otherwise 0, even if some were unavailable.
 */
using System.Reflection;
using Mirrowfen.Benchmarks;

// Every figure of this assembly, in name order; names given on the command line pick some of them.
var figures = Assembly.GetExecutingAssembly().GetTypes()
    .Where(t => t.IsSubclassOf(typeof(Figure)) && !t.IsAbstract)
    .Select(t => (Figure)Activator.CreateInstance(t)!)
    .Where(f => args.Length == 0 ? !f.OnlyWhenNamed : args.Contains(f.Name) || (f.Group is { } g && args.Contains(g)))
    .OrderBy(f => f.Name, StringComparer.Ordinal)
    .ToList();
if (figures.Count == 0)
{
    Console.Error.WriteLine($"No figure is named {string.Join(", ", args)}.");
    return 2;
}
var over = 0;
var unavailable = new List<string>();
foreach (var figure in figures)
{
    double value;
    try
    {
        value = figure.Measure();
    }
    catch (UnavailableException e)
    {
        Console.WriteLine($"{figure.Name}: unavailable");
        Console.Error.WriteLine($"{figure.Name} cannot be measured here: {e.Message}");
        unavailable.Add(figure.Name);
        continue;
    }
    // FreshProcess finds this line by its name and colon and parses the rest as a number, so
    // Format must add no unit there.
    Console.WriteLine($"{figure.Name}: {figure.Format(value)}");
    if (figure.WithinBudget(value)) continue;
    var bound = figure.Budget is not { } budget ? "" : (figure.Direction == Direction.AtMost ? "at most " : "at least ")
        + figure.Format(budget);
    // With a least of 8 and a budget of 15, this reads "at least 8 and at most 15".
    if (figure.Least is { } least) bound = $"at least {figure.Format(least)}" + (bound.Length > 0 ? " and " + bound : "");
    Console.Error.WriteLine($"{figure.Name} is outside its budget: {bound}.");
    over++;
}
if (unavailable.Count > 0)
    Console.Error.WriteLine($"Not measured, so not checked against a budget: {string.Join(", ", unavailable)}.");
return over == 0 ? 0 : 1;
