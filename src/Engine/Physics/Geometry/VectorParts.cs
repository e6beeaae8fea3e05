using System.Runtime.CompilerServices;

namespace Skirmish.Engine;

static class VectorParts
{
    extension(Vector3 vector)
    {
        public float Largest
        {
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            get => float.MaxNative(vector.X, float.MaxNative(vector.Y, vector.Z));
        }

        public float Smallest
        {
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            get => float.MinNative(vector.X, float.MinNative(vector.Y, vector.Z));
        }

        /// <summary>0, 1 or 2 for x, y or z.</summary>
        public int IndexOfLargest => vector.X >= vector.Y && vector.X >= vector.Z ? 0 : vector.Y >= vector.Z ? 1 : 2;

        /// <summary>The vector or its opposite, whichever agrees with the direction.</summary>
        public Vector3 Facing(Vector3 direction) => vector.Dot(direction) < 0 ? -vector : vector;
    }
}
