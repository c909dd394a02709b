/*
 * Turns typed letters of either case into glides of the card strip, and ignores letters that
 * CardFor does not map.
 */
namespace Flickdisc.Club.Rewards;

/// <summary>The keys that move the daily reward's cards.</summary>
public sealed class inviteControllerExtension(DailyRewardController controller) : Component
{
    protected override void Update()
    {
        foreach (var letter in Input.Typed)
        {
            if (CardFor(char.ToUpperInvariant(letter)) is { } card)
                controller.GoToCard(card);
        }
    }

    /// <summary>
    /// Indices count from zero, so 'E' goes to the sixth card; with card 2 in view, 'A' goes to
    /// card 7.
    /// </summary>
    int? CardFor(char key) => key switch
    {
        'Z' => 0,
        'E' => 5,
        'R' => 8,
        'Q' => controller.CardInView + 1,
        'W' => controller.CardInView - 1,
        'A' => controller.CardInView + 5,
        'S' => controller.CardInView - 5,
        _ => null,
    };
}
