namespace Quendar;

/// <summary>Spends international relations on one outside power. Leaving keeps it for the next visit.</summary>
public sealed class menuSelectImproveRelations : ChoiceMenu
{
    protected override string Title => Texts._GAMEDETX149;

    protected override Widget Picture => Icon(Technology.ImageOf(Tech.InternationalRelations), Theme.TileIcon);

    protected override IEnumerable<Choice> Choices => CountryId.OutsidePowers
        .Where(power => Technology.CanImproveRelations(PlayerCountry, power))
        .Select(power => new Choice(Map.CountryText(power), () => improveRelationsButton(power), Map.CountryImageSprite(power))
        {
            Note = Economy.EconomyTradeLevelText((Relation)PlayerCountry.RelationsWith(power)),
        });

    protected override void Back() => Open<showGameMainScreen>(stopSound: false);

    protected override void OnBackKey() => Open<showGameMainScreen>();

    private static void improveRelationsButton(int superpowerID)
    {
        Technology.ImproveRelations(superpowerID);
        Open<showGameTechnologyScreen>();

        // After the screen has opened, or its music would cut this off at once.
        SoundManager.PlaySoundThread(Sound.GetRelationsSoundByOP(RelationsEvent.International), looping: false);
    }
}
