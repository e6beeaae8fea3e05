using static Skirmish.Game.MultiplayerHelper;

namespace Skirmish.Content;

/// <summary>
/// One soldier's looks, skinned to <see cref="SoldierSkeleton.Rig"/>, in three meshes that can be shown apart.
/// </summary>
public sealed class SoldierModel : IShared
{
    static readonly Colour RedTeam = Colour.Hex(0xF0562B), BlueTeam = Colour.Hex(0x2483E8);

    /// <param name="head">Everything that turns with the head.</param>
    /// <param name="gear">What is worn on the chest and back, besides the vest.</param>
    /// <param name="shoulder">What is worn on the right upper arm, round x = 0; the left gets its mirror image.</param>
    public SoldierModel(string name, Outfit outfit, Func<Outfit, Shape> head,
        Func<Outfit, Shape> gear, Func<Outfit, Shape> shoulder)
    {
        Name = name;
        Body = Dress(nameof(Body), worn => [Anatomy.Trunk(worn), Anatomy.Legs(worn), gear(worn).On(HumanBone.Chest)]);
        Head = Dress(nameof(Head), worn => head(worn).On(HumanBone.Head));
        Arms = Dress(nameof(Arms), worn => Anatomy.Arms(worn, shoulder(worn)));

        Garment Dress(string part, Func<Outfit, Shape> shape)
        {
            Mesh In(Outfit worn) => Shape.Mesh($"{name} {part}", () => shape(worn).Scaled(0.01f));
            Outfit Of(Colour team) =>
                outfit with { Shirt = team, Headgear = team, Vest = outfit.Vest.LerpTo(team, 0.3f) };
            return new(In(outfit), In(Of(RedTeam)), In(Of(BlueTeam)));
        }
    }

    public string Name { get; }

    public Garment Body { get; }

    public Garment Head { get; }

    public Garment Arms { get; }

    /// <summary>Adds the children "Body", "Head Mesh" and "Arms" to a model whose bones stand at rest.</summary>
    public (SkinnedRenderer Body, SkinnedRenderer Head, SkinnedRenderer Arms) AddTo(Entity model, Entity[] bones)
    {
        return (Add("Body", Body), Add("Head Mesh", Head), Add("Arms", Arms));

        SkinnedRenderer Add(string name, Garment garment)
        {
            var entity = new Entity(name, model);
            var renderer = entity.Add(new SkinnedRenderer { Mesh = garment.For(Teams.Null) });
            renderer.Bind(bones);
            entity.Add(new TeamColours { Garment = garment });
            return renderer;
        }
    }
}
