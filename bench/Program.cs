using Zenu.Bench;

// dotnet run -c Release --project bench
Measurement[] results = [.. SaveBenchmark.Run()];
foreach (var result in results)
    Console.WriteLine(result);
return results.All(result => result.IsWithinBudget) ? 0 : 1;
