/*
 * Shows a room by its saved photo or, failing that, by its thumbnail sprite. It owns the decoded
 * texture, and disposes of it before loading the next and when destroyed.
 */
namespace OrmitGames.MetaSystem;

/// <summary>The photograph taken when a room was won; without a usable one, the room's own thumbnail.</summary>
public sealed class RoomPicture : Widget
{
    const int Side = RenderTextureHandler.ThumbnailSize;

    public required Picture Photo { get; init; }
    public required Image Thumbnail { get; init; }

    public void Show(LevelBase room, bool isGrey)
    {
        Photo.Texture?.Dispose();
        Photo.Texture = Load(room);
        // Crops to a square of Side: a photo twice as wide as that shows 0.5 of its width.
        if (Photo.Texture is { } photo) Photo.Part = new(0, 0, Side / photo.Size.X, Side / photo.Size.Y);
        (Thumbnail.Sprite, Thumbnail.Enabled) = (room.Thumbnail, Photo.Texture is null);
        if (Thumbnail.Enabled) room.Thumbnail?.Prepare();
        Photo.Greyness = Thumbnail.Greyness = isGrey ? 1 : 0;
    }

    protected override void OnDestroy() => Photo.Texture?.Dispose();

    static Texture? Load(LevelBase room)
    {
        var photo = Texture.Decode(WholeFile.ReadOrNull(RenderTextureHandler.ThumbnailPath(RoomProgress.Prefix(room))));
        if (photo is { Width: >= Side, Height: >= Side }) return photo;
        // A photo that is too small never reaches Photo, so it has to be freed here.
        photo?.Dispose();
        return null;
    }
}
