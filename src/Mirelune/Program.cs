using Mirelune;

return CommandLine.Build().Parse(args).Invoke();
