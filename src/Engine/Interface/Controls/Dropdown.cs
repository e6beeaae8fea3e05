namespace Skirmish.Engine;

/// <summary>A button that unfolds a list of options to choose one from.</summary>
public sealed class Dropdown : Button
{
    public List<string> Options { get; set; } = [];

    /// <summary>The index of the chosen option. Only the player's choice raises <see cref="Changed"/>.</summary>
    public int Value { get; set; }

    public Action<int>? Changed { get; set; }

    /// <summary>Shows the chosen option.</summary>
    public Label? Caption { get; set; }

    /// <summary>Shown while unfolded; it receives a copy of <see cref="OptionTemplate"/> for each option.</summary>
    public Entity? List { get; set; }

    /// <summary>A hidden button outside the list, with a label below it.</summary>
    public Button? OptionTemplate { get; set; }

    public override void Click()
    {
        base.Click();
        if (List is null || OptionTemplate is null)
            return;
        List.ActiveSelf = !List.ActiveSelf;
        List.DestroyChildren();
        for (var index = 0; List.ActiveSelf && index < Options.Count; index++)
            AddOption(OptionTemplate.Entity.Copy(List), index);
    }

    protected override void OnDisable() => List?.ActiveSelf = false;

    internal override void Measure() => Caption?.Text = Value >= 0 && Value < Options.Count ? Options[Value] : "";

    void AddOption(Entity option, int index)
    {
        option.ActiveSelf = true;
        option.GetBelow<Label>()?.Text = Options[index];
        option.Require<Button>().Clicked = () => Choose(index);
    }

    void Choose(int index)
    {
        List?.ActiveSelf = false;
        if (index == Value)
            return;
        Value = index;
        Changed?.Invoke(index);
    }
}
