using System.Numerics;
using Engine.Input;
using Engine.Ui;
using Game.Framework;

namespace Game.Scene.Input;

public enum KaMouseType
{
    Left = 0,
    Right = 1,
    Middle = 2,
}
