// One stage runs in a process at a time, and so does one GL context.
[assembly: Xunit.v3.Parallelization(Mode = Xunit.Sdk.ParallelMode.None)]
