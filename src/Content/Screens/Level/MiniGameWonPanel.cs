/*
 * Builds the screen that follows a won mini-game and hands its parts to a
 * MiniGameWonCanvasHandler. The pieces are added from back to front: the curtains, the light and
 * confetti, the praise, then the reward and the two buttons. The canvas starts disabled and both
 * buttons at scale zero, so nothing shows until they are brought in.
 */
using SkiaSharp;
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The praise goes to the top and the reward to the bottom, which leaves the player's handiwork in view between them.</summary>
static class MiniGameWonPanel
{
    /// <summary>Dense at the top and the bottom, and clear in the middle.</summary>
    static readonly Sprite Curtains = new(Screen.Width, Screen.Height, canvas =>
    {
        // Without positions the gradient spaces its eight shades evenly, a seventh of the height
        // apart, so it is fully clear at 4/7 of the way down. The shades are white so that the
        // image's own colour can tint them.
        SKColor[] shades = [.. ((float[])[1, 0.85f, 0.3f, 0.04f, 0, 0.12f, 0.7f, 1]).Select(alpha => (SKColor)Color.White.WithAlpha(alpha))];
        using var shader = SKShader.CreateLinearGradient(default, new(0, Screen.Height), shades, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    });

    public static MiniGameWonCanvasHandler AddMiniGameWonPanel(this Widget hud)
    {
        var earnings = Earnings.MiniGame;
        var panel = hud.AddScreen("Won Panel");
        panel.Need<Canvas>().Enabled = false;
        var dim = panel.AddCover(Widgets.Dusk.WithAlpha(0.7f));
        // The sprite's alpha multiplies with the tint's 0.7, so the top edge is 70% opaque and the
        // second shade about 60%.
        dim.Sprite = Curtains;

        var light = panel.AddIcon(Icons.Rays, 1000, Butter).At(Anchor.Top, 0, -330);
        var confetti = panel.AddConfettiShowers();
        var praise = panel.AddRect("Praise").At(Anchor.Top, 0, -330);
        Widget[] stars =
        [
            praise.AddIcon(Icons.GoldStar, 200).At(-225, -15).Tilted(16),
            praise.AddIcon(Icons.GoldStar, 270).At(0, 45),
            praise.AddIcon(Icons.GoldStar, 200).At(225, -15).Tilted(-16),
        ];
        var banner = praise.AddRibbon("Good Job!", 760).At(0, -175);

        var reward = panel.AddCoinPill(width: 280).At(Anchor.Bottom, 20, 520).Scaled(1.35f);

        var bonus = panel.AddButton(Leaf, 560, 160).At(Anchor.Bottom, 0, 320).Called("Bonus").Scaled(0);
        // The text has a group of its own, apart from the two icons on the face, so it can fade
        // without them.
        var offer = bonus.Face!.AddPanel("Offer");
        // Rounded to a whole number and written once, when the panel is built.
        offer.AddCaption($"Get +{earnings.GetRewardedEarningAmount():0}", 64, Leaf, 290);
        var leave = panel.AddButton("No Thanks", Slate, 400, 110).At(Anchor.Bottom, 0, 140).Scaled(0);

        // The sound service is looked up when OnPreAppear runs, not now, and the sound is skipped
        // if there is none.
        return panel.Add(new MiniGameWonCanvasHandler
        {
            EarningSettings = earnings,
            BackgroundImage = dim,
            StarLight = light,
            StarList = [.. stars.Select(star => star.Transform)],
            GoodJobTextImage = banner.Image,
            RewardAmountText = reward.Amount,
            RewardedButton = bonus.Add(new DefaultButton { Description = "Bonus" }),
            AdImage = bonus.Face!.AddIcon(Icons.Video, 90).At(-200, 0),
            MoneyImage = bonus.Face!.AddIcon(Icons.Coin, 92).At(200, 0),
            RewardedTextCanvasGroup = offer.Need<UiGroup>(),
            NoThanksButton = leave.Add(new DefaultButton { Description = "No Thanks" }),
            NoThanksButtonCanvasGroup = leave.Add<UiGroup>(),
            ConfettiList = confetti,
            OnPreAppear = () => Ormit.FindService<SoundService>()?.Play(SoundType.Common.Confetti),
        });
    }
}
