namespace Threefold.Engine;

/// <summary>Chained set-up for layouts. Each call gives back the same node, with its own type.</summary>
public static class UiBuilding
{
    extension<T>(T node)
        where T : UiNode
    {
        public T Sized(float width, float height) => node.Wide(width).Tall(height);

        public T Sized(float side) => node.Sized(side, side);

        /// <summary>Fixes the width, which ends any stretching across.</summary>
        public T Wide(float width) => node.Fix(Axis.Horizontal, width);

        /// <summary>Fixes the height, which ends any stretching upwards.</summary>
        public T Tall(float height) => node.Fix(Axis.Vertical, height);

        /// <summary>Sets the offset from the anchor, which is the middle of the slot unless changed. y is up.</summary>
        public T At(float x, float y)
        {
            node.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>
        /// Puts the node inside a side or corner of its slot, moved by an offset (y is up). The pivot stays where
        /// it is, and so does an axis that already stretches.
        /// </summary>
        public T Anchor(Align where, float x = 0, float y = 0)
        {
            var point = where.Fraction;
            if (!node.Stretches(Axis.Horizontal))
                node.Attach(Axis.Horizontal, point.X, point.X, x);
            if (!node.Stretches(Axis.Vertical))
                node.Attach(Axis.Vertical, point.Y, point.Y, y);
            return node;
        }

        /// <summary>Centres the node on a side or corner of its slot, half in and half out, as a badge sits.</summary>
        public T Straddle(Align where, float x = 0, float y = 0)
        {
            node.Anchor(where, x, y).Dock = Align.Center.Fraction;
            return node;
        }

        /// <summary>Fills the slot, less the margins.</summary>
        public T Stretch(Insets margins = default) =>
            node.StretchX(margins.Left, margins.Right).StretchY(margins.Top, margins.Bottom);

        public T StretchX(float margin = 0) => node.StretchX(margin, margin);

        public T StretchY(float margin = 0) => node.StretchY(margin, margin);

        public T StretchX(float left, float right)
        {
            node.Attach(Axis.Horizontal, 0, 1, (left - right) / 2);
            node.FixedWidth = -left - right;
            return node;
        }

        public T StretchY(float top, float bottom)
        {
            node.Attach(Axis.Vertical, 0, 1, (bottom - top) / 2);
            node.FixedHeight = -top - bottom;
            return node;
        }

        /// <summary>Sets the point that the node turns and scales about.</summary>
        public T Pivoted(Align pivot)
        {
            node.Pivot = pivot.Fraction;
            return node;
        }

        /// <summary>Takes a share of the room left over along a row or column.</summary>
        public T Flex(float weight = 1)
        {
            node.FlexWeight = weight;
            return node;
        }

        /// <summary>Stays out of the parent's row, column or grid, to be anchored to the parent as a whole.</summary>
        public T Floating()
        {
            node.IgnoresLayout = true;
            return node;
        }

        /// <summary>Puts a picture behind the node's children, as large as the node.</summary>
        public T Backed(UiNode background, Insets margins = default)
        {
            node.AddChild(background.Stretch(margins).Floating());
            background.SiblingIndex = 0;
            return node;
        }

        public T Masked()
        {
            node.ClipsChildren = true;
            return node;
        }

        /// <summary>Stops the pointer from reaching what is behind.</summary>
        public T Blocking()
        {
            node.BlocksInput = true;
            return node;
        }

        public T Faded(float opacity)
        {
            node.Opacity = opacity;
            return node;
        }

        private T Fix(Axis axis, float length)
        {
            if (node.Stretches(axis))
                node.Attach(axis, 0.5f, 0.5f, 0);
            if (axis == Axis.Horizontal)
                node.FixedWidth = length;
            else
                node.FixedHeight = length;
            return node;
        }

        private void Attach(Axis axis, float min, float max, float offset)
        {
            node.AnchorMin = node.AnchorMin.WithElement((int)axis, min);
            node.AnchorMax = node.AnchorMax.WithElement((int)axis, max);
            node.Dock = (node.Dock ?? node.Pivot).WithElement((int)axis, (min + max) / 2);
            node.AnchoredPosition = node.AnchoredPosition.WithElement((int)axis, offset);
        }
    }

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }
}
