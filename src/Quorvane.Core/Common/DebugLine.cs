using System.Runtime.CompilerServices;

namespace Quorvane.Core;

/// <summary>An interpolated debug line, which is only put together for a component that is being debugged.</summary>
[InterpolatedStringHandler]
public ref struct DebugLine
{
    private DefaultInterpolatedStringHandler text;

    public DebugLine(int literalLength, int formattedCount, CommonBehaviour sender, out bool isWanted)
    {
        isWanted = sender.IsDebugging();
        if (isWanted)
            text = new(literalLength, formattedCount);
    }

    public void AppendLiteral(string value) => text.AppendLiteral(value);

    public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

    internal string Finish() => text.ToStringAndClear();
}
