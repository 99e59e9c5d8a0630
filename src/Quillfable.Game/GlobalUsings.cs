global using System.Numerics;
global using Quillfable.Engine;
global using Quillfable.Engine.Input;
global using Quillfable.Engine.Physics;
global using Quillfable.Engine.Rendering;
global using Quillfable.Engine.Services;
global using Quillfable.Engine.Tweening;
global using Quillfable.Engine.UI;
