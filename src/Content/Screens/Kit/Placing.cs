namespace Skirmish.Content;

/// <summary>
/// Places and nests the pieces of a screen. Each call returns its piece, so that a screen reads as one tree.
/// </summary>
public static class Placing
{
    extension<T>(T piece) where T : Component
    {
        /// <summary>Puts a side or corner of the piece on the same one of its parent.</summary>
        /// <param name="anchor">One of <see cref="Anchor"/>.</param>
        /// <param name="x">Inwards from a side; from the middle, to the right.</param>
        /// <param name="y">Inwards from the top or the bottom; from the middle, up.</param>
        public T At(Vector2 anchor, float x = 0, float y = 0) =>
            piece.Anchored(anchor, anchor, anchor, new(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y));

        public T Sized(float width, float height) => piece.Changed(element => element.Size = new(width, height));

        public T Sized(float side) => piece.Sized(side, side);

        /// <summary>Covers the parent, less a margin, even in a row or a column.</summary>
        public T Filling(Edges margin = default) => piece.Spanning(Vector2.Zero, Vector2.One, margin).Floating();

        /// <summary>Covers the part of the parent between two fractions of its size, less a margin.</summary>
        public T Spanning(Vector2 from, Vector2 to, Edges margin = default) => piece
            .Anchored(from, to, Anchor.Centre, new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2)
            .Sized(-margin.Total.X, -margin.Total.Y);

        /// <summary>Runs along one side of the parent. The margin on the opposite side plays no part.</summary>
        public T Along(Vector2 side, float thickness, Edges margin = default)
        {
            var (left, top, right, bottom) = margin;
            if (side == Anchor.Top)
                return piece.Spanning(Anchor.TopLeft, Anchor.TopRight, margin with { Bottom = -top - thickness });
            if (side == Anchor.Bottom)
                return piece.Spanning(Anchor.BottomLeft, Anchor.BottomRight, margin with { Top = -bottom - thickness });
            if (side == Anchor.Left)
                return piece.Spanning(Anchor.BottomLeft, Anchor.TopLeft, margin with { Right = -left - thickness });
            return piece.Spanning(Anchor.BottomRight, Anchor.TopRight, margin with { Left = -right - thickness });
        }

        /// <summary>In a row or a column, takes a share of the room that is left over.</summary>
        public T Growing(float share = 1) => piece.Changed(element => element.Grow = share);

        /// <summary>In a row or a column, keeps to its own anchors.</summary>
        public T Floating() => piece.Changed(element => element.Floats = true);

        /// <summary>Adds children, each drawn over those before it.</summary>
        public T With(params IEnumerable<Component> children)
        {
            foreach (var child in children)
                child.Entity.AttachTo(piece.Entity);
            return piece;
        }

        /// <summary>Puts the piece under an entity that is no piece itself, such as a template's root.</summary>
        public T Under(Entity parent) => piece.Changed(element => element.Entity.AttachTo(parent));

        public T Named(string name) => piece.Changed(element => element.Entity.Name = name);

        public T Hidden() => piece.Changed(element => element.Entity.ActiveSelf = false);

        /// <summary>Hands out the piece's entity, for a record that shows and hides it.</summary>
        public T As(out Entity entity)
        {
            entity = piece.Entity;
            return piece;
        }

        /// <summary>Adds another component to the piece's entity.</summary>
        public T Having(Component component) => piece.Changed(element => element.Entity.Add(component));

        /// <summary>Shows the piece, and gives it room, only while a condition holds. Ask nothing costly.</summary>
        public T ShownWhile(Func<bool> condition) => piece.Having(new Conditional { Condition = condition });

        /// <summary>Shows the piece only with another, which the game shows and hides.</summary>
        public T Accompanying(Component leader) => piece.ShownWhile(() => leader.IsLive);

        /// <summary>Cuts the children off at the piece's edge.</summary>
        public T Masking(float cornerRadius = 0) => piece.Having(new Mask { CornerRadius = cornerRadius });

        T Anchored(Vector2 min, Vector2 max, Vector2 pivot, Vector2 offset) => piece.Changed(element =>
        {
            (element.AnchorMin, element.AnchorMax, element.Pivot) = (min, max, pivot);
            element.Offset = offset;
        });

        T Changed(Action<Element> change)
        {
            change(piece.Entity.GetOrAdd<Element>());
            return piece;
        }
    }
}
