namespace Tavrin.Engine;

/// <summary>The chaining steps that size and place interface objects, in design units with y up.</summary>
public static class UiBuilding
{
    extension(SceneObject self)
    {
        public SceneObject Size(float width, float height) => self.Width(width).Height(height);

        public SceneObject Size(float side) => self.Size(side, side);

        public SceneObject Width(float width) => Fix(self, Axis.Horizontal, width);

        public SceneObject Height(float height) => Fix(self, Axis.Vertical, height);

        /// <summary>Puts that point of the object on its parent's, then moves it. An axis with no size goes on stretching.</summary>
        public SceneObject At(Vector2 anchor, float x = 0, float y = 0)
        {
            var node = self.RectNode;
            var offset = new Vector2(x, y);
            for (int axis = 0; axis < 2; axis++)
            {
                bool stretches = node.AnchorMin[axis] != node.AnchorMax[axis];
                if (stretches) offset[axis] += node.OffsetMin[axis] + node.SizeDelta[axis] * anchor[axis];
                else (node.AnchorMin, node.AnchorMax) =
                    (node.AnchorMin.WithElement(axis, anchor[axis]), node.AnchorMax.WithElement(axis, anchor[axis]));
            }
            (node.Pivot, node.AnchoredPosition) = (anchor, offset);
            return self;
        }

        /// <summary>Puts the centre of an object that has a size on a point of its parent, then moves it.</summary>
        public SceneObject CentredOn(Vector2 anchor, float x = 0, float y = 0)
        {
            self.At(anchor, x, y).RectNode.Pivot = Anchor.Centre;
            return self;
        }

        /// <summary>Stretches the object over its parent, short of each edge. Give a width or height after this, not before.</summary>
        public SceneObject Inset(float left, float top, float right, float bottom)
        {
            (self.RectNode.AnchorMin, self.RectNode.AnchorMax) = (Vector2.Zero, Vector2.One);
            self.RectNode.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
            return self;
        }

        public SceneObject Inset(float sides, float ends) => self.Inset(sides, ends, sides, ends);

        public SceneObject Padded(float left, float top, float right, float bottom)
        {
            self.Get<LayoutGroup>()!.Padding = new Padding(left, top, right, bottom);
            return self;
        }

        /// <summary>Aligns a label's text, or the children of a row, column or grid.</summary>
        public SceneObject Aligned(Vector2 anchor)
        {
            self.Get<Label>()?.Alignment = anchor;
            self.Get<LayoutGroup>()?.Alignment = anchor;
            return self;
        }

        /// <summary>Makes a row as wide, or a column or grid as tall, as its content.</summary>
        public SceneObject FitContent()
        {
            self.Get<LayoutGroup>()!.FitsContent = true;
            return self;
        }

        /// <summary>In a row or column, takes a share of the room that is left.</summary>
        public SceneObject Flexible(float share = 1) => self.With(new LayoutElement { Flexible = share });

        /// <summary>In a row, column or grid, keeps to its own anchors.</summary>
        public SceneObject Floating() => self.With(new LayoutElement { Ignored = true });

        public SceneObject Tinted(Color color)
        {
            self.Get<Graphic>()!.Color = color;
            return self;
        }

        /// <summary>Makes a label read markup.</summary>
        public SceneObject Rich()
        {
            self.Get<Label>()!.RichText = true;
            return self;
        }

        /// <summary>Makes an image or a label stop the pointer.</summary>
        public SceneObject Blocking()
        {
            self.Get<Graphic>()!.RaycastTarget = true;
            return self;
        }

        /// <summary>Lets a key press the object's button.</summary>
        public SceneObject Shortcut(Key key)
        {
            self.Get<Button>()!.Shortcut = key;
            return self;
        }
    }

    static SceneObject Fix(SceneObject self, Axis axis, float length)
    {
        var (node, index) = (self.RectNode, (int)axis);
        if (node.AnchorMin[index] != node.AnchorMax[index])
            (node.AnchorMin, node.AnchorMax) =
                (node.AnchorMin.WithElement(index, node.Pivot[index]), node.AnchorMax.WithElement(index, node.Pivot[index]));
        node.SizeDelta = node.SizeDelta.WithElement(index, length);
        return self;
    }
}
