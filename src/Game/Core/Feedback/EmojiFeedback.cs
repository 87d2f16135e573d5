/*
 * Shows one emoji picture: the chosen type is only remembered until PreAppear looks up its sprite.
 */
namespace OrmitGames.FeedbackSystem;

public enum EmojiType { BeamingFace, HeartEyes, NerdFace, PartyFace, SmilingFace, CryingFace, RollingEyes, LoudlyCrying, WearyFace }

public readonly record struct EmojiDetail(Sprite EmojiSprite, EmojiType Type);

public sealed class EmojiFeedback : BaseFeedback
{
    public required Image Image { get; init; }
    public EmojiDetail[] EmojiSprites { get; init; } = [];
    public EmojiType EmojiType { get; private set; }

    public void SetEmoji(EmojiType type) => EmojiType = type;

    public override void SetDefaults()
    {
        base.SetDefaults();
        EmojiType = EmojiType.CryingFace;
    }

    protected override void PreAppear()
    {
        base.PreAppear();
        // EmojiDetail is a struct, so a type without an entry gives a default value with a null
        // sprite, and the next line hides the image.
        Image.Sprite = Array.Find(EmojiSprites, detail => detail.Type == EmojiType).EmojiSprite;
        Image.Enabled = Image.Sprite is not null;
    }
}
