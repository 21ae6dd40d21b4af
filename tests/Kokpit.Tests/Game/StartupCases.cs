using System.Reflection;
using System.Text;
using Kokpit.Game;
using Kokpit.Game.Content;
using Kokpit.Platform;

namespace Kokpit.Tests.Game;

/// <summary>
/// One row of a handler's precondition table: the state it meets (arranged on a cold aircraft in
/// touch mode), and what comes of the touch: refused silently, a click alone, or accepted with
/// its click (null for the handlers that make no sound) and the effect that must follow.
/// </summary>
internal sealed record HandlerCase(string Handler, Action<StartupFixture> Arrange, Outcome Outcome, string? Clip = null,
    Func<StartupFixture, bool>? Effect = null)
{
    public static HandlerCase Accepted(string handler, Action<StartupFixture> arrange, string? clip, Func<StartupFixture, bool> effect) =>
        new(handler, arrange, Outcome.Accepted, clip, effect);

    public static HandlerCase ClickOnly(string handler, Action<StartupFixture> arrange, string clip) =>
        new(handler, arrange, Outcome.ClickOnly, clip);

    public static HandlerCase Refused(string handler, Action<StartupFixture> arrange) => new(handler, arrange, Outcome.Refused);

    public string Panel => StartupFixture.Controls.Values.First(c => c.Handler == Handler).Panel;

    /// <summary>Touches the handler once in the arranged state and checks the outcome.</summary>
    public void Check(StartupFixture f)
    {
        Arrange(f);
        var source = f.Comp<AudioSource>(Panel);
        int plays = source.PlayCount;
        string before = StartupSnapshot.Take(f, withAudio: false);
        string beforeWithAudio = StartupSnapshot.Take(f, withAudio: true);

        f.Obj(Panel).SendMessage(Handler);

        bool clicked = source.PlayCount == plays + 1;
        switch (Outcome)
        {
            case Outcome.Refused:
                Assert.Equal(beforeWithAudio, StartupSnapshot.Take(f, withAudio: true));
                break;
            case Outcome.ClickOnly:
                Assert.True(clicked, "the refused touch should still click");
                Assert.Equal(Clip, source.Clip?.Name);
                Assert.Equal(before, StartupSnapshot.Take(f, withAudio: false));
                break;
            default:
                if (Clip is null) Assert.Equal(plays, source.PlayCount);
                else
                {
                    Assert.True(clicked, "an accepted touch clicks");
                    Assert.Equal(Clip, source.Clip?.Name);
                }
                Assert.True(Effect!(f), "the accepted touch should have its effect");
                break;
        }
    }
}

internal static class HandlerCaseLock
{
    /// <summary>In camera mode the same touch, in the same state, changes nothing and makes no sound.</summary>
    public static void CheckLocked(this HandlerCase c, StartupFixture f)
    {
        c.Arrange(f);
        KameraKontrolu.FonksiyonKilidi = true;
        string before = StartupSnapshot.Take(f, withAudio: true);
        f.Obj(c.Panel).SendMessage(c.Handler);
        Assert.Equal(before, StartupSnapshot.Take(f, withAudio: true));
    }
}

internal enum Outcome { Refused, ClickOnly, Accepted }

/// <summary>Everything a touch could change, as text, to tell a touch that did nothing from one that did.</summary>
internal static class StartupSnapshot
{
    private static readonly Type[] Blocks = [typeof(UcakDegiskenleri), typeof(Monitor_Motor), typeof(UcakB737), typeof(AnaMenu), typeof(KameraKontrolu)];

    public static string Take(StartupFixture f, bool withAudio)
    {
        var text = new StringBuilder();
        foreach (var block in Blocks)
            foreach (var field in block.GetFields(BindingFlags.Public | BindingFlags.Static))
                text.Append(block.Name).Append('.').Append(field.Name).Append('=').Append(field.GetValue(null)).Append('\n');
        var assets = f.Host.Assets;
        foreach (var name in assets.Names<Material>().Order())
            text.Append(name).Append('=').Append(assets.Get<Material>(name).MainTexture?.Name).Append('\n');
        foreach (var obj in f.Scene.Objects.Where(o => !o.IsDestroyed))
        {
            text.Append(obj.Name).Append(obj.ActiveSelf ? " on " : " off ")
                .Append(obj.Transform.LocalRotation).Append(obj.Transform.LocalPosition);
            foreach (var mesh in obj.GetComponents<TextMesh>()) text.Append(" '").Append(mesh.Text).Append('\'');
            foreach (var image in obj.GetComponents<Image>()) text.Append(' ').Append(image.Sprite?.Name);
            foreach (var heard in obj.GetComponents<MesajKaydedici>()) text.Append(' ').AppendJoin(',', heard.Alinan);
            if (withAudio)
                foreach (var source in obj.GetComponents<AudioSource>()) text.Append(" plays ").Append(source.PlayCount);
            text.Append('\n');
        }
        text.Append("sequences ").Append(f.Scene.SequenceCount);
        return text.ToString();
    }
}

/// <summary>The start-up chain's stages, reached the way the player reaches them, for arranging a case.</summary>
internal static class Hazirla
{
    public static void Guc(StartupFixture f)
    {
        if (UcakDegiskenleri.DCDurumu) return;
        f.Press("DCKapak", "DCDugme");
    }

    public static void Standby(StartupFixture f)
    {
        Guc(f);
        f.Press("StdByPwrKapak", "StdByPwrDugme");
    }

    public static void Batarya(StartupFixture f)
    {
        Standby(f);
        f.Press("DCMerdane");
    }

    /// <summary>Battery knob on, source knob at <paramref name="kaynak"/>, and the four generators on.</summary>
    public static void Jeneratorler(StartupFixture f, string kaynak)
    {
        Batarya(f);
        UcakDegiskenleri.ApuSarzKonumu = kaynak;
        UcakDegiskenleri.ApuGenSourceC1Durumu = UcakDegiskenleri.ApuGenSourceC2Durumu = true;
        UcakDegiskenleri.ApuGenSourceC3Durumu = UcakDegiskenleri.ApuGenSourceC4Durumu = true;
    }

    /// <summary>Powered, with the battery at <paramref name="yuzde"/> and all three bleeds on.</summary>
    public static void Bleedler(StartupFixture f, float yuzde)
    {
        Guc(f);
        UcakDegiskenleri.BataryaYuzdesi = yuzde;
        UcakDegiskenleri.ApuBleedLDurumu = UcakDegiskenleri.ApuBleedCDurumu = UcakDegiskenleri.ApuBleedRDurumu = true;
    }

    /// <summary>A charge running from the APU.</summary>
    public static void Sarjda(StartupFixture f)
    {
        Jeneratorler(f, "Apu");
        f.Press("ApuStartCitCit", "ApuStartCitCit");
    }
}
