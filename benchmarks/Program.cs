using System.Reflection;
using Mirrowfen.Benchmarks;

// Every figure of this assembly, in name order; names given on the command line pick some of them.
var figures = Assembly.GetExecutingAssembly().GetTypes()
    .Where(t => t.IsSubclassOf(typeof(Figure)) && !t.IsAbstract)
    .Select(t => (Figure)Activator.CreateInstance(t)!)
    .Where(f => args.Length == 0 || args.Contains(f.Name))
    .OrderBy(f => f.Name, StringComparer.Ordinal)
    .ToList();
if (figures.Count == 0)
{
    Console.Error.WriteLine($"No figure is named {string.Join(", ", args)}.");
    return 2;
}
var over = 0;
foreach (var figure in figures)
{
    var value = figure.Measure();
    Console.WriteLine($"{figure.Name}: {figure.Format(value)}");
    if (figure.Budget is not { } budget || value <= budget) continue;
    Console.Error.WriteLine($"{figure.Name} is over its budget of {figure.Format(budget)}.");
    over++;
}
return over == 0 ? 0 : 1;
