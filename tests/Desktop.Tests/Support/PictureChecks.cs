namespace Skirmish.Desktop.Tests.Support;

static class PictureChecks
{
    extension(Picture picture)
    {
        public Colour Middle => picture[picture.Width / 2, picture.Height / 2];

        /// <summary>What shows where the main camera sees a point.</summary>
        public Colour At(Vector3 point)
        {
            var pixel = Camera.Main!.ToScreen(point);
            return picture[(int)pixel.X, (int)pixel.Y];
        }

        /// <summary>The share of the pixels that are clearly of another colour in the other picture.</summary>
        public float DifferenceFrom(Picture other)
        {
            var changed = 0;
            for (var i = 0; i < picture.Pixels.Length; i++)
                changed += Colour.Unpacked(picture.Pixels[i]).IsLike(Colour.Unpacked(other.Pixels[i])) ? 0 : 1;
            return changed / (float)picture.Pixels.Length;
        }
    }

    extension(Colour colour)
    {
        public bool IsLike(Colour other) =>
            MathF.Abs(colour.R - other.R) + MathF.Abs(colour.G - other.G) + MathF.Abs(colour.B - other.B) < 0.06f;

        public void ShouldBe(Colour expected) =>
            Assert.True(colour.IsLike(expected), $"Expected {expected}, saw {colour}.");
    }
}
