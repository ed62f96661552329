---@meta

-- What the base scripts and the binding itself define. Unlike the folder beside it, this file is written by hand.

---A C# event.
---@class Event
---@field Add fun(self: Event, listener: function)
---@field Remove fun(self: Event, listener: function)

---An event of the frame. A listener gets its owner, if it was added with one, and the seconds that have passed.
---@class FrameEvent
---@field Add fun(self: FrameEvent, listener: function, owner?: any)
---@field Remove fun(self: FrameEvent, listener: function, owner?: any)

---@type FrameEvent, FrameEvent, FrameEvent
UpdateBeat, LateUpdateBeat, FixedUpdateBeat = {}, {}, {}

---Runs a function with these arguments up to its first wait, and goes on with it in later frames.
---@param body function
---@return Routine
function Routine.Start(body, ...) end

---What a routine can wait for. Seconds are game time.
---@class Wait
---@field Frame fun()
---@field EndOfFrame fun()
---@field FixedStep fun()
---@field Seconds fun(seconds: number)
---@field For fun(operation: Operation)
Wait = {}

---The bytes of a C# array, counted from 0.
---@class ByteArray
---@field Length integer
---@field [integer] integer
---@field ToString fun(self: ByteArray): string

---A table of numbers. Those left out of `New` are 0, but a colour's `a` and a quaternion's `w` are 1.
---@class Value
---@field New fun(...: number): self
---@field Clone fun(self: self): self
---@field Unpack fun(self: self): ...: number

---A value that adds, subtracts, multiplies and divides field by field. `Lerp` keeps `t` between 0 and 1.
---@class LinearValue: Value
---@field Dot fun(a: self, b: self): number
---@field Lerp fun(from: self, to: self, t: number): self

---Angles are in degrees; a vector of no length is normalised to zero.
---@class Vector: LinearValue
---@field Length fun(self: self): number
---@field LengthSquared fun(self: self): number
---@field Distance fun(a: self, b: self): number
---@field Angle fun(a: self, b: self): number
---@field Normalized fun(self: self): self
---@field MoveTowards fun(from: self, to: self, maxStep: number): self

---@class Vector2: Vector
---@field x number
---@field y number
Vector2 = {}

---@class Vector3: Vector
---@field x number
---@field y number
---@field z number
---@field Cross fun(a: Vector3, b: Vector3): Vector3
Vector3 = {}

---@class Vector4: Vector
---@field x number
---@field y number
---@field z number
---@field w number
Vector4 = {}

---@class Color: LinearValue
---@field r number
---@field g number
---@field b number
---@field a number
Color = {}

---Times a vector it turns that vector; times another rotation it follows that one.
---@class Quaternion: Value
---@field x number
---@field y number
---@field z number
---@field w number
---@field Inverse fun(self: Quaternion): Quaternion

---@class Rect: Value
---@field x number
---@field y number
---@field width number
---@field height number

---Packs values into byte strings. Like `pb`, it is a global as well as a module.
---@type { pack: fun(format: string, ...): string; unpack: fun(format: string, bytes: string, position?: integer): ...; size: fun(format: string): integer }
struct = {}

---Protocol buffers: `load`, `encode`, `decode`, `enum` and `clear`.
---@type table<string, function>
pb = {}
