/*
 * Finds the classes that implement IBenchmark by reflection and runs them in order of name, or
 * just those whose name contains one of the arguments. One Report is shared by all, so a single
 * missed budget makes the exit code 1.
 */
using Mirelune.Benchmarks;

Type[] all =
[
    .. typeof(IBenchmark)
        .Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
        .OrderBy(type => type.Name),
];
Type[] chosen =
[
    .. all.Where(type =>
        args.Length == 0 || args.Any(name => type.Name.Contains(name, StringComparison.OrdinalIgnoreCase))
    ),
];
if (chosen.Length == 0)
{
    Console.WriteLine($"The benchmarks are: {string.Join(", ", all.Select(type => type.Name))}");
    // No benchmark's name contains "--list", so it ends up here as well and counts as success; any
    // other argument without a match gives 2.
    return args is ["--list"] ? 0 : 2;
}

var report = new Report();
foreach (Type type in chosen)
{
    var benchmark = (IBenchmark)Activator.CreateInstance(type)!;
    Console.WriteLine($"{type.Name}: {benchmark.Description}");
    benchmark.Run(report);
    Console.WriteLine();
}
return report.MissedBudget ? 1 : 0;
