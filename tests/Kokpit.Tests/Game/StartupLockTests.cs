namespace Kokpit.Tests.Game;

/// <summary>Every handler of the chain returns at once in camera mode, in a state where it would act.</summary>
public class StartupLockTests
{
    private static readonly Dictionary<string, HandlerCase> Acting =
        OverheadPowerTests.Cases.Concat(OverheadSystemsTests.Cases).Concat(LowerPanelTests.Cases)
            .Where(c => c.Value.Outcome != Outcome.Refused)
            .GroupBy(c => c.Value.Handler)
            .ToDictionary(g => g.Key, g => g.First().Value);

    public static TheoryData<string> Handlers => new(StartupFixture.Controls.Values.Select(c => c.Handler));

    [Theory]
    [MemberData(nameof(Handlers))]
    public void HandlerDoesNothingInCameraMode(string handler)
    {
        Assert.True(Acting.TryGetValue(handler, out var acting), $"{handler} has no case in which it acts");
        acting.CheckLocked(StartupFixture.Cold());
    }
}
