namespace Mirelune.Benchmarks;

/// <summary>The whole game with real glyphs and pictures but no drawing, in the hands of a player who has had it a while.</summary>
internal sealed class Visit : IDisposable
{
    public Visit()
    {
        Stage = new(Host, StageOptions.Scripted);
        Visitor = new(GameContent.Start(), Host.Window, new());
        new ShelfTour(Visitor).Arrive();
    }

    public HeadlessHost Host { get; } = new() { Glyphs = new SkiaGlyphs(), Images = new SkiaImageCodec() };
    public Stage Stage { get; }
    public Visitor Visitor { get; }
    public Global_Properties Global => Visitor.Game.Global;

    public void Dispose() => Stage.Dispose();
}
