/*
 * Checks which fields each copying method of WeaponInfo takes, and which hand settings slot a tag
 * selects. The copy tests fill a source and a copy with opposite values by reflection, call the
 * method by its name, and compare the fields that changed with an expected list. As the fields are
 * found by reflection, a public one added to WeaponInfo joins the checks by itself.
 */
using System.Reflection;
using static Skirmish.Game.IKHelper;
using static Skirmish.Game.WeaponsHelper;

namespace Skirmish.Game.Tests.Weapons;

public sealed class PoseRecordTests : IDisposable
{
    static readonly FieldInfo[] Fields = typeof(WeaponInfo).GetFields(BindingFlags.Public | BindingFlags.Instance);

    static readonly string[] Placement = ["WeaponSize", "WeaponPosition", "WeaponRotation"];

    /// <summary>
    /// Two kinds, two hands and three axes make twelve names, from FingersRightX to ThumbLeftZ.
    /// </summary>
    static readonly string[] Fingers =
        [.. from kind in (string[])["Fingers", "Thumb"] from hand in (string[])["Right", "Left"] from axis in "XYZ"
            select $"{kind}{hand}{axis}"];

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_whole_copy_takes_every_field()
    {
        var (source, copy) = (Filled(1), Filled(-1));
        copy.Clone(source);
        Assert.All(Fields, field => Assert.Equal(field.GetValue(source), field.GetValue(copy)));
    }

    /// <summary>
    /// The first word of a row is the method to call; the second, if there is one, is the pose to
    /// copy from.
    /// </summary>
    public static TheoryData<string, string[]> Copies() => new()
    {
        { "WeaponClone", Placement },
        { "CloneToNorm Norm", [.. Pose("Right", "Left", "Hand"), "disableIkInNormalState", .. Placement] },
        {
            "CloneToCrouch Crouch",
            [.. Pose("RightCrouch", "LeftCrouch", "Hand"), "disableIkInCrouchState", .. Placement]
        },
        { "CloneToAim Crouch", [.. Pose("Right", "Left", "Aim"), .. Placement] },
        { "CloneToWall Norm", [.. Pose("Right", "Left", "HandWall"), .. Placement] },
        { "CloneToNorm Aim", [.. Pose("Right", "Left", "Hand"), .. Placement] },
        { "CloneToCrouch Wall", [.. Pose("RightCrouch", "LeftCrouch", "Hand"), .. Placement] },
        { "CloneToAim Other", Placement },
        { "ElbowsClone", ["disableElbowIK", "RightElbowPosition", "LeftElbowPosition"] },
        { "FingersClone", Fingers },
    };

    /// <summary>A pose is copied to the same roles of another, and its stance flag only with its own pose.</summary>
    [Theory]
    [MemberData(nameof(Copies))]
    public void A_copy_takes_what_it_names_and_nothing_else(string copying, string[] taken)
    {
        // The untouched twin shows what the copy held before, and the opposite signs make any
        // field that is taken differ from it.
        var (source, copy, before) = (Filled(1), Filled(-1), Filled(-1));
        var (operation, from) = (copying.Split(' ')[0], copying.Split(' ').ElementAtOrDefault(1));
        Copy(copy, operation, source, from);

        var changed = Fields.Where(field => !Equals(field.GetValue(copy), field.GetValue(before))).Select(f => f.Name);
        Assert.Equal(taken.Order(), changed.Order());
        // Names alone would not show right and left swapped, so values are compared too: for
        // "CloneToCrouch Wall", the source's Wall with the copy's Crouch.
        if (from is not null && Enum.TryParse<IkDebugMode>(from, out var pose))
            Assert.Equal(source[pose], copy[Into(operation)]);
    }

    [Theory]
    [InlineData(5, true, 3)]
    [InlineData(5, false, 4)]
    [InlineData(0, true, 1)]
    [InlineData(9, true, -1)]
    public void The_two_way_choice_takes_the_first_slot_of_the_tag(int tag, bool enable, int expected)
    {
        // Two slots carry tag 5 and the first must answer, with 3 or 4 by the flag; tag 9 matches
        // none, so the index stays -1.
        var weapon = new WeaponController
        {
            IkSlots =
            [
                new() { currentTag = 0, fpsSettingsSlot = 1, tpsSettingsSlot = 2 },
                new() { currentTag = 5, fpsSettingsSlot = 3, tpsSettingsSlot = 4 },
                new() { currentTag = 5, fpsSettingsSlot = 7, tpsSettingsSlot = 8 },
            ],
        };
        var index = -1;
        SetHandsSettingsSlot(ref index, tag, weapon, enable);
        Assert.Equal(expected, index);
    }

    static IEnumerable<string> Pose(string right, string left, string kind) =>
        [$"{right}{kind}Position", $"{left}{kind}Position", $"{right}{kind}Rotation", $"{left}{kind}Rotation"];

    static IkDebugMode Into(string operation) => Enum.Parse<IkDebugMode>(operation["CloneTo".Length..]);

    static void Copy(WeaponInfo copy, string operation, WeaponInfo source, string? from)
    {
        // A word that does not parse as a mode is passed on as the number 9.
        var state = from is null ? default : Enum.TryParse<IkDebugMode>(from, out var pose) ? pose : (IkDebugMode)9;
        object[] arguments = from is null ? [source] : [source, state];
        // The arguments' runtime types pick between overloads with and without a mode.
        typeof(WeaponInfo).GetMethod(operation, [.. arguments.Select(argument => argument.GetType())])!
            .Invoke(copy, arguments);
    }

    /// <summary>A record whose every field differs from those of a record filled with another sign.</summary>
    static WeaponInfo Filled(int sign)
    {
        var info = new WeaponInfo();
        for (var i = 0; i < Fields.Length; i++)
        {
            // Counting from one avoids zero, which is the same under either sign. With sign -1 the
            // third field gets -3, or (-3, -2.75, -2.5) if it is a vector.
            var value = sign * (i + 1f);
            var type = Fields[i].FieldType;
            Fields[i].SetValue(info, type == typeof(bool) ? sign > 0
                : type == typeof(float) ? value
                : (object)new Vector3(value, value + 0.25f, value + 0.5f));
        }
        return info;
    }
}
