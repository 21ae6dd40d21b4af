/*
 * Verifies that instantiating a template yields an independent copy. A hidden template is given
 * references to its own child, to itself and to an object outside it, then copied, shown and moved
 * under another parent. The test then compares where the references of copy and template point,
 * and steps once to see which of them starts.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Tests.Platform;

public class CloneTests
{
    /// <summary>
    /// Holds one field for each kind of reference a copy has to treat differently: inside the
    /// template, outside it, to the component itself, and within an array or list.
    /// </summary>
    private sealed class Crew : Behaviour
    {
        public SceneObject? Hat;
        public SceneObject? Outside;
        public Crew? Self;
        public int[] Numbers = { 1, 2 };
        public List<SceneObject> Things = new();
        public int Started;
        protected override void Start() => Started++;
    }

    [Fact]
    public void A_copy_is_named_after_its_template_and_its_references_point_into_the_copy()
    {
        var host = GameHost.Headless(new SceneCatalog());
        SceneObject template = null!, outside = null!;
        host.BootFixture(s =>
        {
            outside = s.CreateObject("Runway");
            template = s.CreateObject("Ground_Ekibi_N1");
            var hat = s.CreateObject("Hat", template);
            var crew = template.AddComponent<Crew>();
            crew.Hat = hat;
            crew.Outside = outside;
            crew.Self = crew;
            crew.Things.Add(hat);
            template.SetActive(false);
        });

        var copy = host.Scene!.Instantiate(template, new Vector3(1, 2, 3), Quaternion.Identity);
        Assert.Equal("Ground_Ekibi_N1(Clone)", copy.Name);
        // The copy takes over the template's hidden state, so it has to be shown before it can
        // start.
        Assert.False(copy.ActiveSelf);
        copy.SetActive(true);
        copy.SetParent(outside);
        Assert.Same(copy, host.Scene.Find("Ground_Ekibi_N1(Clone)"));

        var c = copy.GetComponent<Crew>()!;
        var t = template.GetComponent<Crew>()!;
        Assert.Same(copy.FindChild("Hat"), c.Hat);
        // Objects outside the template are shared, not duplicated.
        Assert.Same(outside, c.Outside);
        Assert.Same(c, c.Self);
        Assert.Same(copy.FindChild("Hat"), c.Things[0]);
        Assert.NotSame(t.Numbers, c.Numbers);
        // The world position given at creation still holds after the copy was moved under the
        // runway.
        Assert.Equal(new Vector3(1, 2, 3), copy.Transform.Position);

        host.StepFixed();
        Assert.Equal(1, c.Started);
        // The template is still hidden, so the step must not start it.
        Assert.Equal(0, t.Started);
    }
}
