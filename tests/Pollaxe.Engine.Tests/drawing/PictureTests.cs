/*
 * Checks how the bytes of a picture file become a sprite or are refused with null, and how a
 * camera fills a picture that other objects show. The camera test puts objects in the scene and
 * takes a Snapshot again after each change, as that sorts what is drawn into the main view and the
 * pictures.
 */
namespace Pollaxe.Engine.Tests;

public class PictureTests
{
    /// <summary>
    /// Decoded anew at each use, so a test may change the bytes it gets.
    /// </summary>
    static byte[] HalfClearRed => Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAMAAAACCAYAAACddGYaAAAAE0lEQVQI12P8z8DQwAAFTAxIAAAkNQGDKU8lAgAAAABJRU5ErkJggg==");

    [Fact]
    public void APictureFileBecomesASprite()
    {
        var sprite = DecodedTexture.Decode("Avatar", HalfClearRed)!;
        Assert.Equal(new Rect(0, 0, 3, 2), sprite.Region);
        Assert.Equal([255, 0, 0, 128], ((DecodedTexture)sprite.Texture).Pixels[^4..].ToArray());
    }

    [Fact]
    public void WhatIsNoUsablePictureIsRefused()
    {
        // A PNG holds its width big-endian in bytes 16 to 19, so a 1 here turns 3 into 65,539.
        const int WidthsSecondByte = 17;
        var huge = HalfClearRed;
        huge[WidthsSecondByte] = 1;
        // The JPEG segment claims 0x1000 bytes, but only two follow its length.
        byte[] overlongSegment = [0xFF, 0xD8, 0xFF, 0xE1, 0x10, 0, 1, 2];
        byte[][] files = [[], "<html>"u8.ToArray(), overlongSegment, HalfClearRed[..45], huge];
        Assert.All(files, file => Assert.Null(DecodedTexture.Decode("Avatar", file)));
    }

    [Fact]
    public void ACameraFilmsIntoItsPictureWhileThatIsShown()
    {
        var (picture, ship) = (new CameraPicture(64, 64), DecodedTexture.Decode("Ship", HalfClearRed)!);
        var camera = new Camera { IsMain = false, Aspect = 1, Target = picture };
        new SceneObject("Studio", camera, new SpriteRenderer(ship)) { LocalPosition = new(50, 0, 0) }.EnterScene();
        var frame = new SceneObject("Frame", new SpriteRenderer(picture.Sprite)).EnterScene();
        var snapshot = new Snapshot();

        snapshot.Take();
        // The ship stands 50 units off, so the main view holds the frame alone.
        Assert.Same(picture, Assert.Single(snapshot.Main.Batches.ToArray()).Texture);
        Assert.Same(ship.Texture, Assert.Single(snapshot.Pictures.ToArray()).List.Batches[0].Texture);

        frame.Active = false;
        snapshot.Take();
        Assert.True(snapshot.Pictures.IsEmpty);

        (frame.Active, camera.Target) = (true, null);
        snapshot.Take();
        Assert.True(snapshot.Pictures.IsEmpty);
    }
}
