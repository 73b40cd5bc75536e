/*
 * Checks how YAML content becomes templates, copies and scenes, and how mistakes in it are
 * reported. Start gives a game the Turret template, an Ammo file and whatever files a test adds.
 * The private types at the end are what the YAML names: Gun holds references, nested data, a
 * tagged effect, a curve and a list of calls, and writes what happens to it into Notes. Gatherer
 * shows the order of baking by recording the objects it finds below itself.
 */
namespace Quorvel.Engine.Tests.Content;

public sealed class ContentTests
{
    /// <summary>
    /// The fired list mixes a call that takes the event's value, one with a fixed 7, one on another
    /// object and one without arguments. Renaming a Gun member or an object here breaks the
    /// references, as they are matched by name.
    /// </summary>
    private const string Turret = """
        components:
          Gun:
            muzzle: Muzzle
            ammo: Ammo/Shell
            load: { target: Muzzle, counts: [1, 2] }
            effect: !Scorch { heat: 3 }
            power: { 0: 1, 10: 3 }
            fired: [Gun.Note, Gun.Note(7), Muzzle:SetActive(false), Gun.Count]
        children:
          Barrel:
            children:
              Muzzle: { position: [0, 0, 2] }
        """;

    private static TestHost Start(params (string, string)[] files) =>
        new(null, [("Templates/Turret", Turret), ("Ammo", "Shell: !Ammo { damage: 5 }"), .. files]);

    [Fact]
    public void A_copy_is_wired_to_itself_shares_assets_and_leaves_the_template_inert()
    {
        using var game = Start();
        var template = Template.Load<Gun>("Turret");

        var copy = Template.Copy(template, new Vector3(1, 0, 0), Quaternion.FromEuler(0, 90, 0));
        // Changing the copy's list must leave the template's at [1, 2], which is checked below.
        copy.Load.Counts.Add(3);
        // The 4 reaches only the plain Gun.Note. The third call switches off the copy's own
        // muzzle, while the template's stays active.
        copy.Fired.Invoke(4);

        Assert.Equal(["created at Turret/Barrel/Muzzle", "4", "7", "count"], copy.Notes);
        Assert.Equal("Turret", copy.Name);
        Assert.Same(copy.Object.Find("Barrel/Muzzle"), copy.Load.Target);
        // The yaw of 90 degrees turns the muzzle's offset (0, 0, 2) into (2, 0, 0), and the copy's
        // position adds 1.
        Assert.True(Vector3.Distance(new Vector3(3, 0, 0), copy.Muzzle.Position) < 1e-5f);
        Assert.Equal((false, true), (copy.Muzzle.IsActiveSelf, template.Muzzle.IsActiveSelf));
        Assert.Same(template.Ammo, copy.Ammo);
        Assert.NotSame(template.Effect, copy.Effect);
        Assert.Equal((5, 3, 2f), (copy.Ammo.Damage, ((Scorch)copy.Effect!).Heat, copy.Power.Evaluate(5)));
        Assert.Equal([1, 2], template.Load.Counts);
        Assert.Empty(template.Notes);
    }

    [Fact]
    public void An_included_template_is_amended_and_its_references_stay_inside_it()
    {
        // Fort has a Muzzle of its own as a decoy: a reference looked up from Fort's root instead
        // of from the included Turret would find that one.
        using var game = Start(("Templates/Fort", """
            children:
              Muzzle: {}
              Left: { extends: Turret }
              Right:
                extends: Turret
                components:
                  Gun: { load: { counts: 9 } }
                children:
                  Barrel/Muzzle: { position: [0, 1, 0] }
            """));

        var guns = Template.Load("Fort").GetAllInChildren<Gun>();

        Assert.Equal(["Fort/Left/Barrel/Muzzle", "Fort/Right/Barrel/Muzzle"], guns.Select(gun => $"{gun.Load.Target}"));
        // The single 9 is read as a list and replaces [1, 2], while the load's target, which the
        // amendment leaves out, is kept.
        Assert.Equal([9], guns[1].Load.Counts);
        Assert.Equal(Vector3.Up, guns[1].Muzzle.LocalPosition);
    }

    [Fact]
    public void Baking_goes_children_first_and_may_fill_required_fields()
    {
        // A must bake before Top. Otherwise Top would list its subtree before A had added its
        // Baked child, and only one Baked would be found.
        using var game = TestHost.WithObjects("""
            Top:
              components: { Gatherer: }
              children:
                A: { components: { Gatherer: } }
            """);

        Assert.Equal(
            ["Top", "A", "Baked", "Baked"], game.Find("Top").Require<Gatherer>().Found.Select(found => found.Name));
    }

    [Theory]
    [InlineData("components:\n  Gun: { ammo: Ammo/Shell }", "2: components.Gun: Gun needs 'muzzle'")]
    [InlineData("components:\n  Gun:\n    muzle: .", "3: components.Gun.muzle: Gun has no such field")]
    [InlineData("components:\n  Gun:\n    muzzle: Nose", "3: components.Gun.muzzle: there is no object")]
    [InlineData("components:\n  Gun:\n    ammo: { damage: lots }", "3: components.Gun.ammo.damage: 'lots' is not")]
    [InlineData("components:\n  Gun:\n    effect: !Ammo {}", "3: components.Gun.effect: no IEffect is named 'Ammo'")]
    [InlineData("components:\n  Gun:\n    fired: Gun.Explode", "3: components.Gun.fired: Gun has no public 'Explode'")]
    [InlineData("components:\n  Gun:\n    fired: Gun.Note(x)", "3: components.Gun.fired: 'x' is not")]
    [InlineData("components:\n  Cannon: {}", "2: components.Cannon: no SceneComponent is named 'Cannon'")]
    [InlineData("position: [1, 2]", "1: position: 3 numbers are expected")]
    [InlineData("extends: Bad", "1: extends: 'Bad' includes itself")]
    [InlineData("components:\n  Gun:\n    harbour: Nowhere", "3: components.Gun.harbour: there is no scene 'Nowhere'")]
    [InlineData("tag: a\nscale: [1, 2\nlayer: b",
        "2: this is not YAML: the '[' here is still open at line 3, where YAML found 'layer: b'")]
    [InlineData("components:\n  Gun: { ammo: { damage: 5 }\n  Cannon: {}",
        "2: this is not YAML: the '{' here is still open at line 3, where YAML found 'Cannon: {}'")]
    [InlineData("children:\n  A: { tag: a, position: [1, 2, 3]\n  B: { tag: b }",
        "2: this is not YAML: the '{' here is still open at line 3, where YAML found 'B: { tag: b }'")]
    [InlineData("children:\n  A: { tag: a,\n    position: [1, 2, 3]\n  B: { tag: b }",
        "2: this is not YAML: the '{' here is still open at line 4, where YAML found 'B: { tag: b }'")]
    [InlineData("tag: a\nposition: [1, 2, 3\n",
        "2: this is not YAML: the '[' here is still open at the end of the file")]
    [InlineData("tag: a\n  layer: b", "2: this is not YAML: it found 'layer: b' (while scanning a plain scalar value")]
    [InlineData("tag: 'a\nlayer: b", "1: this is not YAML: it found 'tag: 'a' (while scanning a quoted scalar")]
    [InlineData("tag: a\n---\ntag: b", "3: a second document begins here")]
    public void A_mistake_names_its_file_line_and_field(string yaml, string expected)
    {
        using var game = Start(("Templates/Bad", yaml));

        var error = Assert.Throws<ContentException>(() => Template.Load("Bad"));

        // Only the start is compared, so the cases may leave out the end of a message.
        Assert.StartsWith("Templates/Bad.yaml:" + expected, error.Message);
    }

    private interface IEffect;

    private sealed class Scorch : IEffect
    {
        public int Heat;
    }

    private sealed class Ammo : DataAsset
    {
        public int Damage;
    }

    private sealed class Magazine
    {
        public SceneObject? Target;
        public List<int> Counts = [];
    }

    /// <summary>
    /// Muzzle and Ammo have no real default and must be given, unlike the nullable or initialised
    /// fields; leaving out the muzzle is the first mistake tested above.
    /// </summary>
    private sealed class Gun : SceneComponent
    {
        public SceneObject Muzzle = null!;
        public Ammo Ammo = null!;
        public Magazine Load = new();
        public IEffect? Effect;
        public Curve Power = new();
        [Names("scene")] public string? Harbour;

        [Designer] public EventList<int> Fired { get; } = new();
        public List<string> Notes { get; } = [];

        public void Note(int value) => Notes.Add($"{value}");

        public void Count() => Notes.Add("count");

        /// <summary>
        /// Runs for a copy but not for the loaded template, whose Notes must stay empty.
        /// </summary>
        protected override void WhenCreated() => Notes.Add($"created at {Muzzle}");
    }

    private sealed class Gatherer : SceneComponent
    {
        public List<SceneObject> Found = null!;

        protected override void Bake()
        {
            // The new child is added before the subtree is taken, so it is part of Found. Found is
            // absent from the YAML and is filled only here, which loading must accept.
            _ = new SceneObject("Baked", Object);
            Found = Object.Subtree();
        }
    }
}
