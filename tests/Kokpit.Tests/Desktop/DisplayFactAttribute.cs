namespace Kokpit.Tests.Desktop;

/// <summary>A fact that needs a graphical display; without one it is reported as skipped, saying why.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!DesktopProgram.DisplayAvailable) Skip = DesktopProgram.NoDisplayReason;
    }
}

/// <summary>A theory that needs a graphical display; without one it is reported as skipped, saying why.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    public DisplayTheoryAttribute()
    {
        if (!DesktopProgram.DisplayAvailable) Skip = DesktopProgram.NoDisplayReason;
    }
}
