/*
 * Measures how throws of eleven strengths fare against an obstacle at the end of a lane of 6, and
 * appends the figures to a text file. Each strength gets a freshly built level.
 */
using Tumblecat.Content.Kit;
namespace Tumblecat.Tests.Game;
public sealed class TmpMeasure : GameTest {
 [Theory][InlineData("plat")][InlineData("plat5")]
 public void M(string k) { var o=""; FrameTime=0.02f;
  foreach (var s in new[]{0.42f,0.44f,0.47f,0.5f,0.6f,0.7f,0.55f,0.65f,0.75f,0.85f,1f}) {
  Component? c=null;
  PlayLevel(level => { var lane=level.Start().Straight(6); var e=lane.Edge;
   switch(k){case "glass":e.Glass();break;case "ice":e.IceWall();break;case "plat":e.CollapsingPlatform();lane.Gap(3);break;case "plat5":e.CollapsingPlatform(3,5);lane.Gap(5);break;case "barrel":e.BlastBarrel();break;case "bomb":c=e.BombHatch();break;}
   level.Goal(lane.Straight(40).End.Flag());});
  var bomb=c?.SceneObject.FindBelow<Bomb>(); float bz=0,v=0,hi=0; 
  Throw(Vector3.Forward,s); var z=0f; var died=false;
  // Follows the throw for up to 200 frames, 4 s at this frame time. The speed kept is the last
  // forward one before 5 along the lane, within the first 60 frames.
  for(int i=0;i<200&&!died;i++){Frames(); var p=LevelBall.Transform.Position; z=p.Z; hi=MathF.Max(hi,p.Y); died=LevelBall.Died; if(z<5&&LevelBall.Velocity.Z>0&&i<60)v=LevelBall.Velocity.Z; if(bomb is {IsRunning:true})bz=bomb.Transform.Position.Z;}
  Seconds(8); o+=$"\n{LevelBall.Transform.Position} {LevelBall.Died} {CanAim} {k} s{s} v{v:0.0} z{z:0.0} hi{hi:0.0} died{died} bomb{bz:0.0}";
  } File.AppendAllText("/tmp/hz.txt",o); } }
